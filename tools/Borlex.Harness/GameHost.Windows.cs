namespace Borlex.Harness;

public sealed partial class GameHost
{
    /// <summary>What a tap's tweens and requests take to settle before the screen is looked at again.</summary>
    public const float TAP_SECONDS = 0.5f;

    private const float OPENING_SECONDS = 0.6f;

    /// <summary>Runs until a window of the type is on top and has come to rest.</summary>
    public T AwaitWindow<T>()
        where T : AbstractWindow
    {
        // What flies from the window before it lands first, and the window shows only then.
        RunUntil(() => Game.Windows.CurrentScreen.CurrentValue is T window && !Game.Locker.IsLocked.CurrentValue
            && Game.HUD.DropController?.IsFlyingFromOtherThan(window) != true);
        Run(OPENING_SECONDS);
        return Game.Windows.GetOpenWindow<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} has closed again.");
    }

    /// <summary>Presses where the rectangle is and holds for the frames given before letting go, as a slow finger does.</summary>
    public void Hold(UiRect rect, int frames)
    {
        var point = ScreenPointOf(rect);
        for (var frame = 0; frame < frames; frame++)
        {
            Input.SendPointer(point, true);
            Step();
        }

        Input.SendPointer(point, false);
        Step();
    }

    public void TapAndWait(Component control)
    {
        Tap(control);
        Run(TAP_SECONDS);
    }

    /// <summary>Taps the label of the top window that reads so.</summary>
    public void TapText(string text) =>
        Tap(Game.Windows.CurrentScreen.CurrentValue?.SceneObject.GetComponentsInChildren<TextLabel>().FirstOrDefault(label => label.Text == text)
            ?? throw new InvalidOperationException($"Nothing reads \"{text}\"."));
}
