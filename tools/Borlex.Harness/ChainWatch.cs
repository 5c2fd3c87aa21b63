using Borlex.StandIns;

namespace Borlex.Harness;

/// <summary>
/// Looks at every frame of a chain of windows, as the player sees it: which windows show a text, their flights included, how dark
/// the shades lie over what is behind them, whether a window grows past its full size, and whether one comes in whole in a single
/// frame. An advert's card, the stand-ins' other cards, the level's loader, the splash and a tutorial step's screen count as
/// windows, a step's highlight as part of its face, and the
/// controller's own wash beneath the windows as a shade.
/// </summary>
/// <remarks>
/// A chain runs from the frame in which the screen begins to change, or a window is asked for (it opens, it is uncovered, the
/// controller expects one, a level ends, an advert comes or goes), until the screen has stood still for <see cref="REST_SECONDS"/>
/// or the fight goes on; each chain is judged from its start, so a watch can run through a whole game. Meanwhile the shade keeps at
/// least the depth at which it stood, and gives way only as the face of the window that comes in shows. A screen that comes in
/// just after a shade has gone, with no press in between, was asked for too: the frames between it and that shade count as part
/// of its chain. Each breach is one line, once a chain for each kind; only the first <see cref="KEPT"/> of each kind are kept, and
/// all are counted.
/// </remarks>
public sealed class ChainWatch : IDisposable
{
    /// <summary>A screen that has not changed for this long is at rest, and whatever comes next is a chain of its own.</summary>
    public const float REST_SECONDS = 0.5f;

    public const int KEPT = 20;

    // How far a shade may waver, in opacity, before the eye would tell.
    private const float TOLERANCE = 0.01f;

    // How far a shade may lie under the depth at which it stood, in opacity, as one shade hands over to the next.
    private const float FLOOR_TOLERANCE = 0.02f;

    // How far, in opacity, a leaving window's shade may lie lighter than its face before what lies beneath reads through its face.
    private const float READ_THROUGH = 0.1f;

    // The opacity from which a back, a face or a size counts as whole.
    private const float WHOLE = 0.98f;

    // How long after a shade has gone a screen that comes in, with no press in between, still counts as the next of its chain.
    private const float LOOK_BACK_SECONDS = 0.15f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly SceneObject? _eye;
    private readonly HeadlessHost? _host;
    private readonly List<string> _breaches = [];
    private float? _dimmest;
    private float _lightest = 1f;

    // The chain under way: when it began, what of it is already reported, and the shade's course since the last input.
    private int _frame;
    private float? _chainStart;
    private Breach _reported;
    private float _high;
    private float _low;
    private float _restSince;
    private string? _lastFrame;

    // The course of the steps' own shade, over whatever windows lie beneath it, since the last input.
    private float _stepHigh;
    private float _stepLow;
    private float _lastStepCover;
    private bool _wasInBackground;

    // The game watched, which starts again with each restart of the host, and what of its screens has been seen.
    private UiRect? _holder;
    private WindowsController? _controller;
    private int _framesHere;
    private readonly HashSet<SceneObject> _seen = [];
    private readonly HashSet<SceneObject> _outOfSight = [];
    private readonly HashSet<SceneObject> _covered = [];
    private readonly HashSet<SceneObject> _closing = [];
    private readonly HashSet<SceneObject> _present = [];
    private readonly HashSet<SceneObject> _inSightBeneath = [];
    private readonly HashSet<SceneObject> _screensShown = [];

    // The windows in sight as the splash or the loader began to leave: they stood over it, and go on doing so as it goes.
    private readonly HashSet<SceneObject> _overStanding = [];
    private readonly List<(int Frame, float Time, float Dim, string Stood)> _sinceShade = [];

    // What stands on screen in this frame, named for a breach that no window takes part in.
    private string _onScreen = "";
    private float _lightestEver = 1f;
    private float _lastDim;
    private float? _floor;
    private bool _wasInGame;
    private bool _hadAdvert;
    private bool _opened;
    private readonly List<AbstractWindow?> _openedWindows = [];

    // The window on top in the last frame if it was growing in, and the depth that the shade might lie at then, as its face came in.
    private AbstractWindow? _lastGrowing;
    private float? _lastAllowed;
    private float _shadeStood;
    private float? _clearSince;

    // At the end of each frame, after the windows' own late work, as the frame is drawn.
    public ChainWatch()
    {
        (_eye = new SceneObject("ChainWatch")).AddComponent<Eye>().Look = Look;
        if (Game.Windows.OrNull()?.HOLDER.OrNull() is { } holder)
            Attach(holder);
    }

    /// <summary>Watches every frame that the host runs, across restarts, until disposed.</summary>
    public ChainWatch(HeadlessHost host)
    {
        _host = host;
        host.FrameEnded += Look;
    }

    [Flags]
    private enum Breach
    {
        None = 0,
        Texts = 1,
        Size = 2,
        Flicker = 4,
        Light = 8,
        Lit = 16,
        Whole = 32,
        StepShade = 64,
        Highlight = 128,
    }

    /// <summary>The frames in which two windows show a text at once.</summary>
    public List<string> TextsOverEachOther { get; } = [];

    /// <summary>The frames in which a window's content stands larger than its full size.</summary>
    public List<string> Oversized { get; } = [];

    /// <summary>The frames of a chain in which the shade lay lighter than where it stood, with nothing come in to lighten it.</summary>
    public List<string> Lit { get; } = [];

    /// <summary>The windows that came in whole in one frame, instead of growing or fading in.</summary>
    public List<string> WholeAtOnce { get; } = [];

    /// <summary>How dark the shades lie at the lightest frame since the first of them was at full.</summary>
    public float Dimmest => _dimmest ?? 0f;

    /// <summary>
    /// The first breaches, one line each: the frame, counted from the watch's first, and the game's time, which starts again with
    /// the game; the windows; and what broke.
    /// </summary>
    public IReadOnlyList<string> Breaches => _breaches;

    /// <summary>Every breach seen, also those past the kept ones.</summary>
    public int BreachCount { get; private set; }

    /// <summary>The frames in which the watch looked at the game's windows.</summary>
    public int FramesSeen { get; private set; }

    /// <summary>The chains begun: a watch that leans on none has judged nothing.</summary>
    public int ChainsBegun { get; private set; }

    /// <summary>What the watch looked at, in one line.</summary>
    public string Seen => $"saw {FramesSeen} frames, {ChainsBegun} chains";

    public void Dispose()
    {
        if (_host != null)
            _host.FrameEnded -= Look;
        if (_controller != null)
            _controller.WindowOpenEvent -= OnOpen;
        _eye?.Destroy();
    }

    /// <summary>
    /// One window at a time, none larger than itself, each coming in the same way, and the shade at least as dark as the lightest of
    /// them and never lighter than where it stood while a chain is under way, throughout; and a watch that saw frames and chains.
    /// </summary>
    public void AssertSmooth()
    {
        if (Describe() is { } breaches)
            throw new InvalidOperationException(breaches);
    }

    /// <summary>
    /// The count of breaches and the kept ones, a line each; or, when the watch saw no frame or no chain begin, that one line, for
    /// then it judged nothing. Null when it watched and there was no breach.
    /// </summary>
    public string? Describe() =>
        FramesSeen == 0 || ChainsBegun == 0 ? $"The watch over the windows' chains {Seen}, and judged nothing."
        : BreachCount == 0 ? null
        : $"{BreachCount} breaches of the windows' chains ({Seen}):\n{string.Join('\n', Breaches)}";

    private static float Opacity(SceneObject? node, SceneObject? above)
    {
        var alpha = 1f;
        for (; node != null && node != above; node = node.Parent)
            alpha *= node.GetComponent<CanvasGroup>()?.Alpha ?? 1f;
        return alpha;
    }

    // A shade may be lighter in part, as over the counters that a reward flies to: it covers as much as it does where deepest.
    private static float Depth(Image shade) => shade.SceneObject.GetComponentsInChildren<Image>()
        .Select(image => Opacity(image.SceneObject, null) * image.Color.A).Max();

    private static float Scale(SceneObject window) => window.Find("Content") is UiRect content ? content.LocalScale.X : 1f;

    private static float Face(AbstractWindow view) => Opacity(view.FaceGroup?.SceneObject ?? view.SceneObject, view.SceneObject.Parent);

    /// <summary>
    /// What makes up a screen's face as the player reads it: its own tree. What it shows of its own outside that tree, as the items
    /// that fly from it or the highlight of a step over it, belongs here too.
    /// </summary>
    private static IEnumerable<SceneObject> FaceParts(SceneObject screen) => [screen];

    private static bool Talks(SceneObject window) => FaceParts(window).SelectMany(part => part.GetComponentsInChildren<TextLabel>())
        .Any(label => !string.IsNullOrEmpty(label.Text) && Opacity(label.SceneObject, null) > 0.02f && Scale(window) > 0.02f
            && !IsCounter(label));

    // A window's flights, as a reward's items to the counters, are part of its face, and may show over the next after it has gone.
    private static IEnumerable<SceneObject> Flying() => Game.HUD.OrNull()?.DropController?.FlightsFromWindows
        .Where(flight => flight.View.GetComponentsInChildren<TextLabel>()
            .Any(label => !string.IsNullOrEmpty(label.Text) && Opacity(label.SceneObject, null) > 0.02f))
        .Select(flight => flight.From.SceneObject).Distinct() ?? [];

    // The menu's counters, which a window may carry above its shade, are the menu's own: covered, they read as they do in the menu.
    private static bool IsCounter(TextLabel label) =>
        Game.HUD.OrNull()?.Content?.MainMenu.TopPanel.OrNull() is { } counters && label.SceneObject.IsUnder(counters);

    private static bool HasAppear(AbstractWindow view) => view.AnimationOnAppear && view.Content != null;

    // An appear of its template's own plays as it plays; the others grow the content from nothing.
    private static bool Grows(AbstractWindow view) => HasAppear(view) && view.GetComponent<Animator>() == null;

    private static bool Pressed() => Input.PointerDown || Keys.Any(Input.IsDown);

    private static string Names(IEnumerable<SceneObject> windows) => string.Join(", ", windows.Select(window => window.Name));

    // The windows, an advert's card, the steps' screens, the one whose step is over marked so, and the wash beneath them all.
    private static string OnScreen(List<SceneObject> windows, SceneObject? advert, List<UniversalTutorScreen> tutorials, bool washed) =>
        string.Join(", ", windows.Select(window => window.Name).Concat(advert == null ? [] : [advert.Name])
            .Concat(tutorials.Select(screen => screen.IsLeaving ? $"{nameof(UniversalTutorScreen)} let go" : nameof(UniversalTutorScreen)))
            .Concat(washed ? ["the wash"] : []));

    // The fight goes on with no window over it: the player is back at play, and whatever comes next is asked for anew.
    private static bool IsFightOn => Game.Instance.PlayfieldView.OrNull() is { IsPlaying: true, Stats.Result: GameResult.UNDEFINED }
        && Time.Scale > 0f;

    private static Image? ShadeOf(SceneObject window) =>
        window.Children.FirstOrDefault(child => child.Name == "Shade")?.GetComponent<Image>();

    private static Image? ShadeOf(UniversalTutorScreen screen) => screen.ShadeGroup.SceneObject.GetComponentInChildren<Image>();

    /// <summary>Begins to watch a game: what stands already came in before the watch saw it.</summary>
    private void Attach(UiRect holder)
    {
        if (_controller != null)
            _controller.WindowOpenEvent -= OnOpen;
        (_holder, _controller, _chainStart, _framesHere) = (holder, Game.Windows, null, 0);
        _controller.WindowOpenEvent += OnOpen;
        _seen.Clear();
        _seen.UnionWith(holder.Children);
        _outOfSight.Clear();
        _covered.Clear();
        _closing.Clear();
        _present.Clear();
        _inSightBeneath.Clear();
        _screensShown.Clear();
        _screensShown.UnionWith(Screens());
        _overStanding.Clear();
        _sinceShade.Clear();
        (_floor, _lastDim, _shadeStood, _clearSince, _opened) = (null, 0f, 0f, null, false);
        (_lastGrowing, _lastAllowed) = (null, null);
        _openedWindows.Clear();
        (_wasInGame, _hadAdvert) = (Game.IsInGame, false);
    }

    private void OnOpen(AbstractWindow? window)
    {
        _opened = true;
        _openedWindows.Add(window);
    }

    private void Look()
    {
        _frame++;
        if (Game.Instance == null || Game.Windows.OrNull()?.HOLDER.OrNull() is not { } holder)
            return;
        if (holder != _holder)
            Attach(holder);
        _framesHere++;
        FramesSeen++;

        var windows = holder.Children
            .Where(child => child is { IsDestroyPending: false, ActiveInHierarchy: true } && child.GetComponent<AbstractWindow>() != null)
            .ToList();
        // Its card fades out after its end, and counts until it has gone.
        var advert = Scene.FindAll<AdvertCard>().FirstOrDefault(card => !card.SceneObject.IsDestroyPending)?.SceneObject;
        var tutorials = Game.HUD.OrNull()?.HudTopLayerNotSafe.OrNull()?.GetComponentsInChildren<UniversalTutorScreen>().ToList() ?? [];
        var others = Screens().Where(screen => screen != advert).ToList();

        // What shows through: the product of what each shade lets pass. The controller's own wash beneath the windows counts.
        var ownShades = windows.Select(ShadeOf).Concat(tutorials.Select(ShadeOf)).OfType<Image>().ToList();
        var shades = ownShades
            .Concat(holder.Children.Where(child => child.Name == "Shade" && child.ActiveInHierarchy).Select(child => child.GetComponent<Image>()))
            .Concat(advert == null ? [] : [advert.GetComponent<Image>()])
            .Concat(others.Where(screen => !IsFull(screen)).Select(BackOf))
            .OfType<Image>().ToList();
        var dim = 1f - shades.Aggregate(1f, (passed, shade) => passed * (1f - Depth(shade)));
        var stepCover = 1f - tutorials.Select(ShadeOf).OfType<Image>().Aggregate(1f, (passed, shade) => passed * (1f - Depth(shade)));
        _onScreen = OnScreen(windows, advert, tutorials, shades.Except(ownShades).Any(shade => shade.SceneObject.Parent == holder && Depth(shade) > TOLERANCE));
        if (!Begin(windows, advert, tutorials, dim, others, stepCover))
            return;

        List<SceneObject> screens = [.. windows, .. advert == null ? [] : new[] { advert }, .. others];
        NoteInSightBeneath(windows);
        // Once the splash or the loader leaves, only the windows that were there already stand over it.
        if (others.Any(IsFaceLeaving))
        {
            _overStanding.IntersectWith(windows);
        }
        else
        {
            _overStanding.Clear();
            _overStanding.UnionWith(windows);
        }
        // The windows and their wash lie over the loader and the splash, as over the menu.
        var windowsCover = 1f - shades.Where(shade => shade.SceneObject.IsUnder(holder)).Aggregate(1f, (passed, shade) => passed * (1f - Depth(shade)));
        // A card, the advert's or a stand-in's, is drawn over everything, and the loader and the splash over the HUD's top layer:
        // what flies passes beneath a card, and beneath the loader or the splash once its back is whole.
        var flightsCovered = advert != null || others.Any(screen => !IsFull(screen) || (BackOf(screen) is { } back && Depth(back) >= WHOLE));
        var talking = screens
            .Where(screen => !_inSightBeneath.Contains(screen) && !IsBeneathScreen(screen, windows, others, windowsCover) && Talks(screen))
            .Union(flightsCovered ? [] : Flying()).ToList();
        // One that fills the screen hides what lies beneath only once its back is whole.
        if (others.FirstOrDefault(screen => IsFull(screen) && talking.Contains(screen) && BackOf(screen) is { } back && Depth(back) < WHOLE)
            is { } thin)
            talking.InsertRange(0, TalkingBeneath(thin));
        // The notices of the field, as an ability's over the vehicle, are drawn above every screen, the loader and the splash too.
        if (talking.Any(screen => others.Contains(screen) && IsFull(screen)) && NoticesTalk())
            talking.Add(Game.HUD.HudTopLayer);
        if (LeavingOverLit(windows, dim) is { } left && talking.Contains(left))
            talking.AddRange(TalkingBeneath(left).Where(beneath => !talking.Contains(beneath)));
        if (talking.Count > 1)
            Report(Breach.Texts, TextsOverEachOther, talking, "texts over each other");
        WatchScreenArrivals(Screens(), windowsCover);
        if (tutorials.FirstOrDefault(screen => screen is { IsLeaving: true, _frame.ActiveInHierarchy: true }
                && Opacity(screen._frame, null) > 0.02f) is { } ended)
            Report(Breach.Highlight, null, [ended.SceneObject], "a step's highlight outlived its step");
        if (windows.FirstOrDefault(window => Scale(window) > 1.001f) is { } big)
            Report(Breach.Size, Oversized, [big], $"grown to {Scale(big):0.000} of its size");
        WatchArrivals(windows);

        foreach (var shade in ownShades)
        {
            var depth = shade.SceneObject.GetComponentsInChildren<Image>().Max(image => image.Color.A);
            (_lightest, _lightestEver) = (MathF.Min(_lightest, depth), MathF.Min(_lightestEver, depth));
        }

        if (_dimmest != null || dim >= _lightest - TOLERANCE)
            _dimmest = MathF.Min(_dimmest ?? 1f, windows.Count > 0 ? dim : _dimmest ?? 1f);

        WatchChain(windows, advert, tutorials, dim);
        Follow(windows, windows.Select(ShadeOf).OfType<Image>().ToList(), dim, stepCover);
        _lastDim = dim;
    }

    /// <summary>Begins a chain in the first frame that differs from the one before it; false while the screen rests.</summary>
    private bool Begin(List<SceneObject> windows, SceneObject? advert, List<UniversalTutorScreen> tutorials, float dim, List<SceneObject> others,
        float stepCover)
    {
        var frame = string.Join(';', windows.Select(window => window.GetComponent<AbstractWindow>()!).Select(view =>
                $"{view.GetHashCode()} {Scale(view.SceneObject):0.000} {view.FaceGroup?.Alpha:0.000} {view.IsMinimized.Value} {view.IsClosing}"))
            + $"|{advert?.GetHashCode()} {(advert == null ? 0f : Opacity(advert, null)):0.000}"
            + $"|{string.Join(';', tutorials.Select(screen => $"{screen.GetHashCode()} {screen.IsLeaving}"))}"
            + $"|{string.Join(';', others.Select(screen => $"{screen.GetHashCode()} {Opacity(screen, null):0.000} {FaceOf(screen):0.000}"))}"
            + $"|{dim:0.000} {Game.IsInGame} {Game.Windows.IsExpecting} {others.Count > 0 && NoticesTalk()}";
        // The screen that stands as the watch first looks came in before it: only a change from there begins a chain.
        var isChanging = (_lastFrame != null && frame != _lastFrame) || _opened;
        _lastFrame = frame;
        if (isChanging)
            _restSince = Time.Now;
        if (_chainStart == null && isChanging)
        {
            (_chainStart, _reported, _high, _low, _lightest) = (Time.Now, Breach.None, dim, dim, 1f);
            (_stepHigh, _stepLow) = (stepCover, stepCover);
            ChainsBegun++;
        }

        return _chainStart != null;
    }

    // A window opened over another without covering it, as a confirmation over what it confirms, leaves that one in sight beneath
    // it by its make: the one beneath reads as part of what lies under the shade, until it is covered or nothing stands over it.
    private void NoteInSightBeneath(List<SceneObject> windows)
    {
        for (var above = 1; above < windows.Count; above++)
        {
            if (_seen.Contains(windows[above]))
                continue;
            foreach (var beneath in windows.Take(above))
            {
                if (beneath.GetComponent<AbstractWindow>() is { IsMinimized.Value: false, IsClosing: false })
                    _inSightBeneath.Add(beneath);
            }
        }

        _inSightBeneath.RemoveWhere(window => windows.IndexOf(window) is var at
            && (at < 0 || at == windows.Count - 1 || windows[at].GetComponent<AbstractWindow>()!.IsMinimized.Value));
    }

    /// <summary>
    /// What is not a window and stands over the game as one, as an advert's card does: the stand-ins' cards, the level's loader and
    /// the splash.
    /// </summary>
    private static List<SceneObject> Screens() =>
    [
        .. Scene.FindAll<OverlayCard>().Where(card => !card.SceneObject.IsDestroyPending).Select(card => card.SceneObject),
        .. Scene.FindAll<LevelLoaderView>().Where(loader => !loader.SceneObject.IsDestroyPending).Select(loader => loader.SceneObject),
        .. Game.Preloader.OrNull() is { SceneObject.ActiveInHierarchy: true } splash ? [splash.SceneObject] : Array.Empty<SceneObject>(),
    ];

    // The loader and the splash fill the screen, over a back of their own; a card's shade is its own picture.
    private static bool IsFull(SceneObject screen) => screen.GetComponent<OverlayCard>() == null;

    private static Image? BackOf(SceneObject screen) =>
        IsFull(screen) ? screen.GetComponentInChildren<Image>() : screen.GetComponent<Image>();

    // How much of a screen's face shows: its texts are the face.
    private static float FaceOf(SceneObject screen) => screen.GetComponentsInChildren<TextLabel>()
        .Where(label => !string.IsNullOrEmpty(label.Text)).Select(label => Opacity(label.SceneObject, null)).DefaultIfEmpty(0f).Max();

    // The loader and the splash lie beneath the windows and their wash, as the menu does, while they stand, and beneath those that
    // stood over them as they go; on their way out their face is a screen's of its own, gone before that of a window that comes
    // shows, unless the wash hides it whole. The loader lies beneath the splash once the splash's back is whole; a window lies
    // beneath a card as beneath a confirmation.
    private bool IsBeneathScreen(SceneObject screen, List<SceneObject> windows, List<SceneObject> others, float windowsCover) =>
        (others.Contains(screen) && IsFull(screen) && windowsCover >= WHOLE)
        || (others.Contains(screen) && IsFull(screen) && windows.Count > 0
            && (!IsFaceLeaving(screen) || windows.All(window => _overStanding.Contains(window) || !Talks(window))))
        || (screen.GetComponent<LevelLoaderView>() != null
            && others.Any(other => other.GetComponent<PreloaderScreen>() != null && BackOf(other) is { } back && Depth(back) >= WHOLE))
        || (windows.Contains(screen) && others.Any(other => other.GetComponent<OverlayCard>() != null));

    private static bool NoticesTalk() => Scene.FindAll<YieldToWindows>().Any(notice => notice.SceneObject
        .GetComponentsInChildren<TextLabel>().Any(label => !string.IsNullOrEmpty(label.Text) && Opacity(label.SceneObject, null) > 0.02f));

    private static bool IsFaceLeaving(SceneObject screen) =>
        screen.GetComponent<PreloaderScreen>()?.IsFaceLeaving ?? screen.GetComponent<LevelLoaderView>()?.IsFaceLeaving ?? false;

    // What lies beneath a screen that fills it and shows a text of its own: the HUD, the menu's or the level's, and the level's
    // field, as the hint over the vehicle.
    private static IEnumerable<SceneObject> TalkingBeneath(SceneObject over) =>
        new[] { Game.HUD.OrNull()?.SceneObject, Game.Instance.PlayfieldView.OrNull()?.SceneObject }.OfType<SceneObject>()
            .Where(beneath => beneath.GetComponentsInChildren<TextLabel>().Any(label => !label.SceneObject.IsUnder(over)
                && !string.IsNullOrEmpty(label.Text) && Opacity(label.SceneObject, null) > 0.02f));

    // A window that leaves takes its shade out with its face: one whose face still shows over a shade lighter than its own at
    // that face, as when the shade goes in one frame, lets what lies beneath it read through, the menu or the level. One whose
    // shade hides what lies beneath, as the level's result hides the menu, is a screen of its own, as the loader is: what lies
    // beneath may not read through it at all while its face shows. The shade is the window's still when the controller has taken
    // it over to hold beneath the face.
    private static SceneObject? LeavingOverLit(List<SceneObject> windows, float dim) => windows.LastOrDefault(window =>
        window.GetComponent<AbstractWindow>() is { IsClosing: true, IsMinimized.Value: false } view && Talks(window)
        && (ShadeOf(window) ?? view.ShadeGroup?.GetComponent<Image>()) is { } shade
        && dim < (Hides(shade) ? 1f : Face(view) * shade.Color.A) - READ_THROUGH);

    // At full, somewhere it lets nothing of what lies beneath it through.
    private static bool Hides(Image shade) => shade.SceneObject.GetComponentsInChildren<Image>().Max(image => image.Color.A) >= WHOLE;

    // One that is first seen with its face at full came in whole in one frame. The loader and the splash lie beneath the windows
    // and their wash, which cover them as much as they cover the menu.
    private void WatchScreenArrivals(List<SceneObject> screens, float windowsCover)
    {
        foreach (var screen in screens.Where(screen => !_screensShown.Contains(screen)))
        {
            var over = IsFull(screen) ? windowsCover : 0f;
            if (FaceOf(screen) * (1f - over) > WHOLE)
                Report(Breach.Whole, WholeAtOnce, [screen], "came in whole in one frame");
        }

        _screensShown.Clear();
        _screensShown.UnionWith(screens);
    }

    // A window that is first seen with its face at full came in whole in one frame, unless it is made to show without an appear;
    // one that is first seen out of sight, as under an advert, must grow in as it first shows, and not fade in at its full size.
    private void WatchArrivals(List<SceneObject> windows)
    {
        foreach (var window in windows.Where(_seen.Add))
        {
            var view = window.GetComponent<AbstractWindow>()!;
            if (Face(view) * Scale(window) > WHOLE && !view.IsMinimized.Value && HasAppear(view))
                Report(Breach.Whole, WholeAtOnce, [window], "came in whole in one frame");
            else if (Face(view) <= 0.02f && Grows(view))
                _outOfSight.Add(window);
        }

        foreach (var window in windows.Where(_outOfSight.Contains).Where(window => Face(window.GetComponent<AbstractWindow>()!) > 0.02f))
        {
            _outOfSight.Remove(window);
            if (Scale(window) > WHOLE)
                Report(Breach.Whole, WholeAtOnce, [window], "came into sight at its full size, without its appear");
        }

        _seen.RemoveWhere(window => window.IsDestroyPending || !window.Exists());
        _outOfSight.RemoveWhere(window => window.IsDestroyPending || !window.Exists());
    }

    /// <summary>
    /// Within a chain, the shade that has fallen under the lightest of its windows' shades must not darken again until the player
    /// does something, nor the shade of the tutorial's steps over what lies beneath it, and the chain must come to rest with its
    /// windows' shades at full. The fight going on again ends a chain.
    /// </summary>
    private void Follow(List<SceneObject> windows, List<Image> shades, float dim, float stepCover)
    {
        // A tap lets a step go in its own frame: the step's shade stood where it lay before it.
        var stood = MathF.Max(stepCover, _lastStepCover);
        if (IsPlayerAsking())
            (_high, _low, _stepHigh, _stepLow) = (dim, dim, stood, stood);
        FollowSteps(windows, stepCover);
        _lastStepCover = stepCover;
        _low = MathF.Min(_low, dim);
        if (_low < MathF.Min(_high, _lightest) - TOLERANCE && dim > _low + TOLERANCE)
        {
            Report(Breach.Flicker, null, windows, $"the shade fell from {_high:0.00} to {_low:0.00} and rose again to {dim:0.00}");
            (_high, _low) = (dim, dim);
        }

        if (dim > _high)
            (_high, _low) = (dim, dim);
        if (Time.Now - _restSince < REST_SECONDS && !(windows.Count == 0 && IsFightOn))
            return;

        var standing = shades.Select(shade => shade.Color.A).DefaultIfEmpty(0f).Min();
        if (shades.Count > 0 && dim < standing - TOLERANCE)
            Report(Breach.Light, null, windows, $"came to rest under a shade of {dim:0.00} where its own is {standing:0.00}");
        // At rest, or back at play, a screen that comes next is asked for anew.
        (_chainStart, _floor, _shadeStood) = (null, null, 0f);
        _sinceShade.Clear();
    }

    // A window that a step's tap opens comes in under the step's shade: one that shows lit between two steps, as the next step's
    // shade comes over it with no press between, has lifted the shade and let it fall again.
    private void FollowSteps(List<SceneObject> windows, float cover)
    {
        _stepLow = MathF.Min(_stepLow, cover);
        if (_stepLow < _stepHigh - TOLERANCE && cover > _stepLow + TOLERANCE)
        {
            Report(Breach.StepShade, null, windows,
                $"a step's shade over them fell from {_stepHigh:0.00} to {_stepLow:0.00} and rose again to {cover:0.00}");
            (_stepHigh, _stepLow) = (cover, cover);
        }

        if (cover > _stepHigh)
            (_stepHigh, _stepLow) = (cover, cover);
    }

    /// <summary>
    /// From the moment a window is asked for until the window on top stands, the shade keeps at least the depth at which it stood,
    /// and gives way only as the face of the window that comes in shows.
    /// </summary>
    private void WatchChain(List<SceneObject> windows, SceneObject? advert, List<UniversalTutorScreen> tutorials, float dim)
    {
        var views = windows.Select(window => window.GetComponent<AbstractWindow>()!).ToList();
        var uncovered = _covered.Any(window => views.Any(view => view.SceneObject == window && !view.IsMinimized.Value && !view.IsClosing));

        // A window that begins to close over a covered one asks for that one to be shown again.
        var closing = views.Where(view => view.IsClosing).Select(view => view.SceneObject).ToList();
        // Some windows leave at once, by their make, as soon as the player does something.
        var closes = closing.Any(window => !_closing.Contains(window)) || _present.Any(window => !windows.Contains(window));
        _present.Clear();
        _present.UnionWith(windows);
        var reopens = closes && views.Any(view => view.IsMinimized.Value && !view.IsClosing);

        // A window that the player sends away or opens gives up what was asked for before it: what it uncovers, or the window that
        // comes, is asked for anew from where the shade stands.
        if ((closes || _opened) && (Input.PointerUp || Pressed()))
            _floor = null;
        _closing.Clear();
        _closing.UnionWith(closing);
        _covered.Clear();
        views.Where(view => view.IsMinimized.Value).ToList().ForEach(view => _covered.Add(view.SceneObject));

        // A level that ends gives way to the menu, and whatever it shows between then and its result counts as lit.
        var levelEnded = _wasInGame && !Game.IsInGame;
        _wasInGame = Game.IsInGame;
        var advertChanged = (advert != null) != _hadAdvert;
        _hadAdvert = advert != null;
        var tutorialCame = tutorials.Any(screen => _seen.Add(screen.SceneObject));
        _seen.RemoveWhere(screen => !screen.Exists());

        // What the player's own press brings was asked for by the press, not by the frames before it.
        if (Pressed() || Input.PointerUp)
            _sinceShade.Clear();
        // One that closes in the frame it opens never comes: the windows that close with it leave as if it had not opened.
        var came = _openedWindows.Any(window => window == null || (window.Exists() && !window.IsClosing));
        _openedWindows.Clear();
        if (tutorialCame || (came && _floor == null))
            LookBack(windows);
        // One that opens over a window still growing in asks for the shade from where that window's face had let it give way.
        var topNow = views.LastOrDefault(view => !view.IsClosing);
        if (came && _lastAllowed is { } allowedBefore && _lastGrowing is { } growing && growing != topNow
            && views.Contains(growing))
            _floor = MathF.Min(_floor ?? 0f, MathF.Max(allowedBefore, _lastDim));
        if (_framesHere > 1 && (came || uncovered || reopens || levelEnded || advertChanged || Game.Windows.IsExpecting || tutorialCame))
            _floor = MathF.Max(_floor ?? 0f, levelEnded ? MathF.Max(_lastDim, _lightestEver) : _lastDim);
        _opened = false;
        (_lastGrowing, _lastAllowed) = (topNow is { IsOpening: true } ? topNow : null, null);

        // An advert that stands whole is where the shade stands, and what shows as it fades must be no lighter.
        if (advert != null && Opacity(advert, null) >= 0.99f)
            _floor = MathF.Max(_floor ?? 0f, dim);

        // While something stands, its shade is where the shade stands; once all that shows is leaving, the frames are kept for a
        // screen that may come next, until a press or a moment without any shade ends the look back.
        var standing = views.Any(view => !view.IsClosing) || advert != null || tutorials.Any(screen => !screen.IsLeaving);
        if (standing)
            (_shadeStood, _clearSince) = (dim, null);
        else if (_shadeStood > FLOOR_TOLERANCE)
            _sinceShade.Add((_frame, Time.Now, dim, _onScreen));
        if (standing || dim > FLOOR_TOLERANCE)
            _clearSince = null;
        else
            _clearSince ??= Time.Now;
        if (standing || Pressed() || Time.Now - _clearSince > LOOK_BACK_SECONDS)
            _sinceShade.Clear();
        if (Pressed() || Time.Now - _clearSince > LOOK_BACK_SECONDS)
            _shadeStood = 0f;

        // The loading screen stands over everything, and the game begins anew under it.
        if (Game.Preloader.OrNull() is { IsCovering: true })
            _floor = null;
        if (_floor is not { } floor)
            return;

        // The shade gives way only as the face of the window on top comes in over it.
        var top = views.LastOrDefault(view => !view.IsClosing);
        var face = top == null || top.IsMinimized.Value ? 0f : Face(top);
        var own = top?.ShadeGroup?.GetComponent<Image>()?.Color.A ?? 0f;
        var allowed = floor - (MathF.Max(0f, floor - own) * face);
        _lastAllowed = allowed;

        // A tutorial's screen has no face to come in with: its lighter shade may show only once the faces before it have gone.
        var leavingFace = views.Any(view => view.IsClosing && Face(view) > 0.02f);
        var stands = top != null && face >= 0.99f && !top.IsOpening && views.All(view => view == top || view.IsMinimized.Value);
        var over = !Game.Windows.IsExpecting && advert == null && !leavingFace && (stands || windows.Count == 0 || tutorials.Count > 0);

        // With every window gone and none on its way, the game is back at what lay beneath, and the shade may go, also as an
        // advert's card fades over it.
        var isLeft = windows.Count == 0 && !Game.Windows.IsExpecting && !levelEnded && (advert == null || Opacity(advert, null) < 0.99f);
        if ((tutorials.Count == 0 || leavingFace) && !isLeft && dim < allowed - FLOOR_TOLERANCE)
            Report(Breach.Lit, Lit, windows, $"the shade lay at {dim:0.00} under {allowed:0.00}");
        if (over && !levelEnded)
            _floor = null;
    }

    // The frames since a shade last stood, before a screen that came in with no press between, were part of its chain.
    private void LookBack(List<SceneObject> windows)
    {
        foreach (var (frame, time, dim, stood) in _sinceShade.Where(frame => frame.Dim < _shadeStood - FLOOR_TOLERANCE))
        {
            Report(Breach.Lit, Lit, windows,
                $"the shade lay at {dim:0.00} under {_shadeStood:0.00} in frame {frame} at {time:0.000} s, before what came next", stood);
        }

        _sinceShade.Clear();
        _shadeStood = 0f;
    }

    /// <summary>A tap, a key, or the game sent away or brought back: what comes after it may be what the player asked for.</summary>
    private bool IsPlayerAsking()
    {
        var (isAway, wasAway) = (Application.IsInBackground, _wasInBackground);
        _wasInBackground = isAway;
        return Input.PointerDown || Input.PointerUp || Keys.Any(Input.IsDown) || isAway != wasAway;
    }

    /// <param name="stood">What stood in the frame that the breach names, where no window takes part; else what stands now.</param>
    private void Report(Breach kind, List<string>? frames, IEnumerable<SceneObject> windows, string what, string? stood = null)
    {
        var names = Names(windows) is { Length: > 0 } named ? named : stood ?? _onScreen;
        var line = $"frame {_frame} at {Time.Now:0.000} s, in a chain from {_chainStart ?? Time.Now:0.000} s: {names}: {what}";
        if (frames is { Count: < KEPT })
            frames.Add(line);
        if (_reported.HasFlag(kind))
            return;

        _reported |= kind;
        BreachCount++;
        if (_breaches.Count < KEPT)
            _breaches.Add(line);
    }

    private sealed class Eye : Component
    {
        public Action? Look { get; set; }

        protected override void OnLateUpdate() => Look?.Invoke();
    }
}
