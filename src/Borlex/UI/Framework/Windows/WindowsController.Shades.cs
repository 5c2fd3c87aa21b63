namespace Borlex.UI;

// From one window to the next the dimming holds, and a face comes into sight only once the one that it takes over from has gone.
public sealed partial class WindowsController
{
    private const float SHADE_IN_TIME = 0.25f;

    private readonly List<(AbstractWindow Window, Action Show)> _waitingFaces = [];
    private readonly List<Promise> _expected = [];

    // The shades that closing windows left behind, until the window on top has taken them over.
    private readonly List<CanvasGroup> _adopted = [];

    /// <summary>
    /// An opaque wash beneath every window. It comes up at once where what lay beneath gives way, as the level does to the menu
    /// and the game to an advert, and gives way itself as the face of the window on top comes in.
    /// </summary>
    [Authored]
    internal CanvasGroup? _bridge;

    /// <summary>A window is on its way that is not on the stack yet.</summary>
    public bool IsExpecting => _expected.Count > 0;

    private float Bridged => _bridge.OrNull()?.Alpha ?? 0f;

    /// <summary>
    /// A window is on its way: the shade that stands holds until a window opens, or until <paramref name="settles"/> settles
    /// without one. With <paramref name="cover"/> the shade comes up at once, as when the level gives way to the menu beneath.
    /// </summary>
    public void Expect(Promise settles, bool cover = false)
    {
        if (!NewWindowsCreationAvailable)
            return;

        _expected.Add(settles);
        settles.Finally(() => _expected.Remove(settles));
        if (cover)
            SetBridge(1f);
    }

    /// <summary>
    /// What is not a window but stands over the windows as one, an advert that fills the screen, is on screen until the promise
    /// settles: the window on top is covered at once, the wash holds beneath it as the advert's own shade goes, and the window
    /// comes back as from under a window.
    /// </summary>
    public void CoverWhile(Promise over)
    {
        if (!over.IsPending || Top is not { IsClosing: false } top)
            return;

        top.CoverAtOnce();
        SetBridge(1f);
        over.Finally(() =>
        {
            if (top.Exists() && !top.IsClosing && Top == top)
                top.Maximize();
        });
    }

    /// <summary>Expects what the promise brings, a screen with a shade of its own that takes the windows' over.</summary>
    public Promise<T> Expecting<T>(Promise<T> brings)
    {
        Expect(brings);
        return brings;
    }

    /// <summary>
    /// Gives the depth that the windows' shades hold while nothing stands on the stack, for what comes next to take over; 0 when
    /// they hold none. The wash stays beneath the faces that are still leaving, and fades once they have gone.
    /// </summary>
    public float ReleaseShade()
    {
        if (Top != null)
            return 0f;

        var shades = WindowsInSight.Select(window => window.ShadeGroup).OfType<CanvasGroup>().ToList();
        var depth = shades.Concat(_adopted).Select(shade => Depth(shade)).Append(Bridged).DefaultIfEmpty(0f).Max();
        _expected.Clear();
        shades.Where(shade => !_adopted.Contains(shade)).ToList().ForEach(shade => shade.Alpha = 0f);
        return depth;
    }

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
    /// The uppermost window that is not closing takes over a shade that covers this much of what lies behind it, over the shades
    /// that the windows hold beneath it, and goes on from there as from the shade of a window before it. False when no such window
    /// has a shade of its own.
    /// </summary>
    public bool TakeShadeOver(float opacity)
    {
        if (WindowsInSight.LastOrDefault(window => window.ShadeGroup != null && !window.IsClosing) is not { ShadeGroup: { } shade }
            || shade.GetComponent<Image>() is not { Color.A: > 0f } wash)
            return false;

        // One over the other, the two let through only what each lets through.
        var beneath = WindowsInSight.Select(window => window.ShadeGroup).OfType<CanvasGroup>().Concat(_adopted)
            .Select(held => Depth(held)).Append(Bridged).Max();
        var depth = 1f - ((1f - opacity) * (1f - beneath));
        shade.Alpha = MathF.Max(shade.Alpha, MathF.Min(1f, depth / wash.Color.A));
        return true;
    }

    /// <summary>
    /// The uppermost window that is not closing takes the shade over at the depth that the leaving ones have reached, and the
    /// shades of covered ones go. A closing window leaves its shade behind when another stands or is on its way, and that shade
    /// gives way only as the face of the window on top comes in. With every window closing and none on its way, the shades fade
    /// out with them once they have left the stack.
    /// </summary>
    private void HandOverShades()
    {
        var windows = WindowsInSight.Where(window => window.ShadeGroup != null && !_adopted.Contains(window.ShadeGroup)).ToList();
        // A covered window that is the uppermost of those not closing is being uncovered, and holds the shade already.
        var holder = windows.LastOrDefault(window => !window.IsClosing);
        if (holder != null || IsExpecting)
            windows.Where(window => window.IsClosing).ToList().ForEach(Adopt);
        _adopted.RemoveAll(shade => !shade.Exists());
        var covered = windows.Where(window => window != holder && !window.IsClosing).ToList();
        var held = _adopted.Concat(covered.Select(window => window.ShadeGroup!)).Select(shade => Depth(shade)).Append(Bridged).Max();
        if (holder == null)
        {
            if (IsExpecting)
                return;

            // A closed window leaves the stack a frame later, and whoever waits for the last one to go opens the next window only
            // then: until it has left, its shade holds, and then it follows the face out.
            foreach (var window in windows.Where(window => !_openWindowsStack.Contains(window)))
            {
                var fading = window.ShadeGroup!;
                fading.Alpha = MathF.Min(fading.Alpha - (Time.Delta / AbstractWindow.CLOSE_ANIM_DURATION), window.FaceGroup?.Alpha ?? 0f);
            }

            if (!WindowsInSight.Any(window => window.FaceGroup is { Alpha: > 0f }))
                FadeHeld(Time.Delta / AbstractWindow.CLOSE_ANIM_DURATION);
            return;
        }

        var shade = holder.ShadeGroup!;
        shade.Alpha = holder.ShadesAtOnce ? 1f : MathF.Max(shade.Alpha + (Time.Delta / SHADE_IN_TIME), MathF.Min(1f, held / Depth(shade, 1f)));
        covered.ForEach(window => window.ShadeGroup!.Alpha = 0f);

        var face = holder.IsMinimized.Value ? 0f : holder.FaceGroup?.Alpha ?? 1f;
        _adopted.ForEach(left => left.Alpha = MathF.Min(left.Alpha, 1f - face));
        SetBridge(MathF.Min(Bridged, 1f - face));
        if (face >= 1f)
            FadeHeld(1f);
    }

    /// <summary>How much of what lies behind it a shade covers where it is deepest, at this alpha.</summary>
    private static float Depth(CanvasGroup shade, float? alpha = null) =>
        (alpha ?? shade.Alpha) * shade.SceneObject.GetComponentsInChildren<Image>().Select(image => image.Color.A).DefaultIfEmpty(1f).Max();

    /// <summary>
    /// A window that goes at once, without a hide, leaves its shade behind as a closing one does when another stands or is on its
    /// way, for that one to take over; alone, its shade goes with it.
    /// </summary>
    internal void LeaveShadeBehind(AbstractWindow window)
    {
        if (window.ShadeGroup is { } shade && !_adopted.Contains(shade)
            && (IsExpecting || WindowsInSight.Any(other => other != window && !other.IsClosing)))
            Adopt(window);
    }

    // The shade stays beneath the windows after its own has gone, until the next takes it over. It keeps the taps that land on it
    // meanwhile, as its window did: the window that it uncovers takes them back only in the next frame, and what lies beneath the
    // two is out of sight.
    private void Adopt(AbstractWindow window)
    {
        var shade = window.ShadeGroup!;
        (shade.BlocksTaps, shade.Interactable) = (true, false);
        shade.SceneObject.SetParent(HOLDER, keepWorldPose: true);
        shade.SceneObject.SiblingIndex = 1;
        _adopted.Add(shade);
    }

    private void FadeHeld(float step)
    {
        foreach (var left in _adopted.ToList())
        {
            left.Alpha -= step;
            if (left.Alpha <= 0f)
            {
                _adopted.Remove(left);
                left.SceneObject.Destroy();
            }
        }

        SetBridge(Bridged - step);
    }

    // Out of sight it is out of the tree too, so that what looks for windows in sight does not find it.
    private void SetBridge(float alpha)
    {
        if (_bridge.OrNull() is not { } bridge)
            return;

        bridge.Alpha = alpha;
        bridge.SceneObject.SetActive(bridge.Alpha > 0f);
    }
}
