namespace Borlex.UI;

// From one window to the next the dimming holds, and a face comes into sight only once the one that it takes over from has gone.
public sealed partial class WindowsController
{
    private const float SHADE_IN_TIME = 0.25f;

    // The depth from which a shade hides what lies beneath it.
    private const float WHOLE = 0.98f;

    private readonly List<(AbstractWindow Window, Action Show)> _waitingFaces = [];
    private readonly List<Promise> _expected = [];

    // What stands over the windows as one, until each settles.
    private readonly List<Promise> _overs = [];

    // The shades that closing windows left behind, until the window on top has taken them over.
    private readonly List<CanvasGroup> _adopted = [];

    // The depth at which the shades stood as the window on top took them over.
    private AbstractWindow? _stoodFor;
    private float _stood;

    /// <summary>
    /// An opaque wash beneath every window. It comes up at once where what lay beneath gives way, as the level does to the menu
    /// and the game to an advert, and gives way itself as the face of the window on top comes in.
    /// </summary>
    [Authored]
    internal CanvasGroup? _bridge;

    /// <summary>A window is on its way that is not on the stack yet.</summary>
    public bool IsExpecting => _expected.Count > 0;

    private float Bridged => _bridge.OrNull()?.Alpha ?? 0f;

    // A step's screen that stands over a window may come in from nothing over the window's shade; the shade holds beneath it
    // if the window closes, as for a window on its way.
    private bool IsAwaited => IsExpecting || UniversalTutorScreen.IsStanding;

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
    /// comes back as from under a window. One that opens meanwhile, as the reward for coming back to the game, opens covered and
    /// is the one that comes back. With no window to cover, as over a page of the menu or the level, the wash comes up at once and
    /// holds beneath it all the same, for what it pays for, until a window comes and takes the shade over from it, or the promise
    /// settles without one.
    /// </summary>
    public void CoverWhile(Promise over)
    {
        if (!over.IsPending)
            return;

        _overs.Add(over);
        if (Top is { IsClosing: false } top)
            CoverAtOnce(top);
        else
            Expect(over, cover: true);
        over.Finally(() =>
        {
            // An advert ends before what it paid for has, and the window comes back only once both have.
            _overs.Remove(over);
            if (_overs.Count == 0 && Top is { IsClosing: false } uppermost)
                uppermost.Maximize();
        });
    }

    // A window that opens while something stands over the windows stays out of sight beneath it.
    private void CoverIfStoodOver(AbstractWindow window)
    {
        if (_overs.Count > 0)
            CoverAtOnce(window);
    }

    private void CoverAtOnce(AbstractWindow window)
    {
        window.CoverAtOnce();
        SetBridge(1f);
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
        // A closing window stays on the stack until its face has gone, and what comes as it leaves takes over from it.
        if (_openWindowsStack.Any(window => window.Exists() && !window.IsClosing))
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

    // What flies from a window that has gone, as a reward's items to the counters, flies above every window: it lands first. The
    // splash and the level's loader lie beneath the windows, and their faces, on the way out, leave before a window's comes in.
    internal bool IsFaceClear(AbstractWindow window) =>
        !WindowsInSight.Any(other => other != window && IsLeaving(other) && other.FaceGroup is { Alpha: > 0f })
        && Game.HUD.OrNull()?.DropController?.IsFlyingFromOtherThan(window) != true
        && !IsScreenFaceLeaving;

    private static bool IsScreenFaceLeaving => Game.Preloader.OrNull() is { IsFaceLeaving: true } || LevelLoaderView.IsAnyFaceLeaving;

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
        if (WindowsInSight.LastOrDefault(window => window.ShadeGroup != null && !window.IsClosing) is not { ShadeGroup: { } shade } holder
            || shade.GetComponent<Image>() is not { Color.A: > 0f } wash)
            return false;

        // What stood was that shade over the ones beneath it: those of the windows in sight and those left behind.
        var beneath = Seen(WindowsInSight.Where(window => window != holder).Select(window => window.ShadeGroup).OfType<CanvasGroup>()
            .Concat(_adopted));
        shade.Alpha = MathF.Max(shade.Alpha, MathF.Min(1f, opacity / wash.Color.A));
        var stood = 1f - ((1f - opacity) * (1f - beneath));
        (_stood, _stoodFor) = (_stoodFor == holder ? MathF.Max(_stood, stood) : stood, holder);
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
        if (holder != null || IsAwaited)
            windows.Where(window => window.IsClosing).ToList().ForEach(Adopt);
        // One that closes by itself before its face is back, as the challenge does when its time runs out under a leaving reward
        // or as it comes back from under one, has no face to follow out: its shade holds beneath the faces that still show, as a
        // covered one's does, until all have gone. So does one whose shade hides what lies beneath, as the level's result hides
        // the menu: it is a screen of its own, whose face goes before what it hid comes into sight.
        else
            windows.Where(window => window.IsClosing
                    && ((window.FaceGroup is not { Alpha: > 0f } && !IsFaceClear(window)) || window.LeftComingBack || Hides(window))).ToList()
                .ForEach(Adopt);
        _adopted.RemoveAll(shade => !shade.Exists());
        var covered = windows.Where(window => window != holder && !window.IsClosing).ToList();
        var held = _adopted.Concat(covered.Select(window => window.ShadeGroup!)).Select(shade => Depth(shade)).Append(Bridged).Max();
        if (holder == null)
        {
            _stoodFor = null;
            // What stands over the windows, as the store's screen over a window that has closed beneath it, keeps the wash
            // beneath it for what it brings.
            if (IsExpecting || _overs.Count > 0)
                return;

            // A closed window leaves the stack a frame later, and whoever waits for the last one to go opens the next window only
            // then: until it has left, its shade holds, and then it follows the face out.
            foreach (var window in windows.Where(window => !_openWindowsStack.Contains(window) && !_adopted.Contains(window.ShadeGroup!)))
            {
                var fading = window.ShadeGroup!;
                fading.Alpha = MathF.Min(fading.Alpha - (Time.Delta / AbstractWindow.CLOSE_ANIM_DURATION), window.FaceGroup?.Alpha ?? 0f);
            }

            // One that closes while covered, as under an advert, shows no face; the wash holds for it until it has gone too. A
            // step's screen that has let go holds the depth that stood for the next step, the wash beneath it included.
            // Nothing is on its way: what lies beneath comes into sight as they lift, and takes the taps, as it does from a window
            // whose shade follows its face out.
            if (!WindowsInSight.Any(window => window.FaceGroup is { Alpha: > 0f } || window.IsClosing) && !UniversalTutorScreen.IsHolding)
            {
                _adopted.ForEach(shade => shade.BlocksTaps = false);
                FadeHeld(Time.Delta / AbstractWindow.CLOSE_ANIM_DURATION);
            }
            return;
        }

        var shade = holder.ShadeGroup!;
        var left = _adopted.Concat(covered.Select(window => window.ShadeGroup!)).ToList();
        // A step's screen that hands its shade to the window later in the frame stood over the rest.
        if (holder != _stoodFor)
            (_stood, _stoodFor) = (1f - ((1f - Seen(left.Append(shade))) * (1f - UniversalTutorScreen.Covering)), holder);
        shade.Alpha = holder.ShadesAtOnce ? 1f : MathF.Max(shade.Alpha + (Time.Delta / SHADE_IN_TIME), MathF.Min(1f, held / Depth(shade, 1f)));

        // The shades left behind add to the holder's own what it does not cover yet of the depth that stood. Where its shade at full
        // is lighter than that, the difference gives way as its face comes in; else they go as its own comes up to that depth.
        var face = holder.IsMinimized.Value ? 0f : holder.FaceGroup?.Alpha ?? 1f;
        var own = Depth(shade);
        var wanted = MathF.Max(own, _stood - (MathF.Max(0f, _stood - Depth(shade, 1f)) * face));
        var added = own >= 1f ? 0f : MathF.Max(0f, 1f - ((1f - wanted) / (1f - own)));
        Thin(left, added);
        if (face >= 1f)
            FadeHeld(1f);
    }

    // At full, its shade lets nothing of what lies beneath it through somewhere, over the page under the counters that it keeps
    // in sight.
    private static bool Hides(AbstractWindow window) => window.ShadeGroup is { } shade && Depth(shade, 1f) >= WHOLE;

    /// <summary>How much of what lies behind them the shades and the wash cover together.</summary>
    private float Seen(IEnumerable<CanvasGroup> shades) => Together(shades.Select(shade => Depth(shade)).Append(Bridged), 1f);

    private static float Together(IEnumerable<float> depths, float share) =>
        1f - depths.Aggregate(1f, (passed, depth) => passed * (1f - (depth * share)));

    // The shades left behind and the wash keep the same share of their depth each, so that together they cover no more than this.
    private void Thin(List<CanvasGroup> left, float depth)
    {
        var depths = left.Select(shade => Depth(shade)).Append(Bridged).ToList();
        if (Together(depths, 1f) <= depth)
            return;

        var (low, high) = (0f, 1f);
        for (var step = 0; step < 16; step++)
        {
            var share = (low + high) / 2f;
            (low, high) = Together(depths, share) > depth ? (low, share) : (share, high);
        }

        left.ForEach(shade => shade.Alpha *= low);
        SetBridge(Bridged * low);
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
            && (IsAwaited || WindowsInSight.Any(other => other != window && !other.IsClosing)))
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

        // Raised, it is part of the depth that the window on top takes over anew.
        if (alpha > bridge.Alpha)
            _stoodFor = null;
        bridge.Alpha = alpha;
        bridge.SceneObject.SetActive(bridge.Alpha > 0f);
    }
}
