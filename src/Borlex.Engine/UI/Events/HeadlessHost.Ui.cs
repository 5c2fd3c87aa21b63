namespace Borlex.Engine;

public partial class HeadlessHost
{
    /// <summary>The screen point at the middle of a rectangle.</summary>
    public static Vector2 ScreenPointOf(UiRect rect)
    {
        Canvas.Refresh();
        return Canvas.WorldToScreen(rect.WorldRect.Center);
    }

    /// <summary>Taps where the rectangle is, as a player would: whatever covers it gets the tap instead.</summary>
    public void Tap(UiRect rect) => Tap(ScreenPointOf(rect));

    public void Tap(Component control) => Tap(control.UiRect);

    public void Scroll(UiRect rect, float notches)
    {
        Input.SendPointer(ScreenPointOf(rect), false);
        Input.SendWheel(notches);
        Step();
    }
}
