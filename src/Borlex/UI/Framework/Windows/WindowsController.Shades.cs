namespace Borlex.UI;

// From one window to the next the dimming holds, and a face comes into sight only once the one that it takes over from has gone.
public sealed partial class WindowsController
{
    private const float SHADE_IN_TIME = 0.25f;

    private readonly List<(AbstractWindow Window, Action Show)> _waitingFaces = [];

    /// <summary>Shows a window's face at once, or as soon as no covered or closing window shows its own any more.</summary>
    internal void WhenFaceClear(AbstractWindow window, Action show)
    {
        if (IsFaceClear(window))
            show();
        else
            _waitingFaces.Add((window, show));
    }

    private IEnumerable<AbstractWindow> WindowsInSight =>
        HOLDER.Children.Where(IsShownWindow).Select(child => child.GetComponent<AbstractWindow>()!);

    private static bool IsLeaving(AbstractWindow window) => window.IsClosing || window.IsMinimized.Value;

    private bool IsFaceClear(AbstractWindow window) =>
        !WindowsInSight.Any(other => other != window && IsLeaving(other) && other.FaceGroup is { Alpha: > 0f });

    private void ShowClearFaces()
    {
        for (var i = 0; i < _waitingFaces.Count; i++)
        {
            var (window, show) = _waitingFaces[i];
            if (window.Exists() && !IsFaceClear(window))
                continue;

            _waitingFaces.RemoveAt(i--);
            if (window.Exists())
                show();
        }
    }

    /// <summary>
    /// The uppermost window that is not closing takes over a shade that covers this much of what lies behind it, and goes on from
    /// there as from the shade of a window before it. False when no such window has a shade of its own.
    /// </summary>
    public bool TakeShadeOver(float opacity)
    {
        if (WindowsInSight.LastOrDefault(window => window.ShadeGroup != null && !window.IsClosing) is not { ShadeGroup: { } shade }
            || shade.GetComponent<Image>() is not { Color.A: > 0f } wash)
            return false;

        shade.Alpha = MathF.Max(shade.Alpha, MathF.Min(1f, opacity / wash.Color.A));
        return true;
    }

    /// <summary>
    /// The uppermost window that is not closing takes the shade over at the depth that the leaving ones have reached, and theirs
    /// go; with every window closing, the shades fade out with them once they have left the stack.
    /// </summary>
    private void HandOverShades()
    {
        var windows = WindowsInSight.Where(window => window.ShadeGroup != null).ToList();
        // A covered window that is the uppermost of those not closing is being uncovered, and holds the shade already.
        var holder = windows.LastOrDefault(window => !window.IsClosing);
        if (holder == null)
        {
            // A closed window leaves the stack a frame later, and whoever waits for the last one to go opens the next window only
            // then: until it has left, its shade holds, and then it follows the face out.
            foreach (var window in windows.Where(window => !_openWindowsStack.Contains(window)))
            {
                var fading = window.ShadeGroup!;
                fading.Alpha = MathF.Min(fading.Alpha - (Time.Delta / AbstractWindow.CLOSE_ANIM_DURATION), window.FaceGroup?.Alpha ?? 0f);
            }

            return;
        }

        var leaving = windows.Where(window => window != holder && IsLeaving(window)).Select(window => window.ShadeGroup!).ToList();
        var depth = leaving.Select(shade => shade.Alpha).DefaultIfEmpty(0f).Max();
        var shade = holder.ShadeGroup!;
        shade.Alpha = holder.ShadesAtOnce ? 1f : MathF.Max(shade.Alpha + (Time.Delta / SHADE_IN_TIME), depth);
        leaving.ForEach(covered => covered.Alpha = 0f);
    }
}
