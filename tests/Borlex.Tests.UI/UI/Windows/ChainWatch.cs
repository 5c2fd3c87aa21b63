using Borlex.StandIns;

namespace Borlex.Tests.UI;

/// <summary>
/// Looks at every frame of a chain of windows, as the player sees it: which windows show a text, how dark the shades lie over
/// what is behind them, whether a window grows past its full size, and whether one comes in whole in a single frame. An advert's
/// card and a tutorial step's screen count as windows.
/// </summary>
/// <remarks>
/// A chain is under way from the moment a window is asked for (it opens, it is uncovered, the controller expects one, a level
/// ends, an advert comes or goes) until the window on top stands. Meanwhile the shade keeps at least the depth at which it stood,
/// and gives way only as the face of the window that comes in shows. A screen that comes in just after a shade has gone, with no
/// press in between, was asked for too: the frames between it and that shade count as part of its chain.
/// </remarks>
public sealed class ChainWatch : IDisposable
{
    // How long after a shade has gone a screen that comes in, with no press in between, still counts as the next of its chain.
    private const float LOOK_BACK_SECONDS = 0.15f;
    private const float TOLERANCE = 0.02f;

    private readonly SceneObject _eye = new("ChainWatch");
    private readonly HashSet<SceneObject> _seen = [];
    private readonly HashSet<SceneObject> _covered = [];
    private readonly HashSet<SceneObject> _closing = [];
    private readonly List<(float Time, float Dim)> _sinceShade = [];
    private float? _dimmest;
    private float _lightest = 1f;
    private float _lastDim;
    private float? _floor;
    private bool _wasInGame = Game.IsInGame;
    private bool _hadAdvert;
    private bool _opened;
    private float _shadeStood;
    private float? _clearSince;
    private int _frames;

    // At the end of each frame, after the windows' own late work, as the frame is drawn.
    public ChainWatch()
    {
        _eye.AddComponent<Eye>().Look = Look;
        Game.Windows.WindowOpenEvent += OnOpen;

        // What stands already came in before the watch began.
        _seen.UnionWith(Game.Windows.HOLDER.Children);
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

    public void Dispose()
    {
        Game.Windows.WindowOpenEvent -= OnOpen;
        _eye.Destroy();
    }

    /// <summary>
    /// One window at a time, none larger than itself, each coming in the same way, and the shade at least as dark as the lightest of
    /// them and never lighter than where it stood while a chain is under way, throughout.
    /// </summary>
    public void AssertSmooth()
    {
        Assert.Empty(TextsOverEachOther);
        Assert.Empty(Oversized);
        Assert.Empty(WholeAtOnce);
        Assert.Empty(Lit);
        Assert.InRange(Dimmest, _lightest - 0.01f, 1f);
    }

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

    private static bool Talks(SceneObject window) => window.GetComponentsInChildren<TextLabel>()
        .Any(label => !string.IsNullOrEmpty(label.Text) && Opacity(label.SceneObject, null) > 0.02f && Scale(window) > 0.02f);

    private static bool Pressed() => Input.PointerDown || Enum.GetValues<Key>().Any(Input.IsDown);

    private void OnOpen(AbstractWindow? window) => _opened = true;

    private void Look()
    {
        _frames++;
        var holder = Game.Windows.HOLDER;
        var windows = holder.Children
            .Where(child => child is { IsDestroyPending: false, ActiveInHierarchy: true } && child.GetComponent<AbstractWindow>() != null)
            .ToList();
        // Its card fades out after its end, and counts until it has gone.
        var advert = Scene.FindAll<AdvertCard>().FirstOrDefault(card => !card.SceneObject.IsDestroyPending)?.SceneObject;
        var tutorials = Game.HUD.HudTopLayerNotSafe.OrNull()?.GetComponentsInChildren<UniversalTutorScreen>().Select(screen => screen.SceneObject)
            .ToList() ?? [];
        List<SceneObject> screens = [.. windows, .. advert == null ? [] : new[] { advert }];

        var talking = screens.Where(Talks).ToList();
        if (talking.Count > 1)
            TextsOverEachOther.Add($"{Time.Now:0.000}: {string.Join(", ", talking.Select(window => window.Name))}");
        if (windows.FirstOrDefault(window => Scale(window) > 1.001f) is { } big)
            Oversized.Add($"{Time.Now:0.000}: {big.Name} at {Scale(big):0.000}");
        WatchArrivals(windows);

        // What shows through: the product of what each shade lets pass. The controller's own wash beneath the windows counts.
        var shades = windows.Select(window => window.Children.FirstOrDefault(child => child.Name == "Shade")?.GetComponent<Image>())
            .Concat(holder.Children.Where(child => child.Name == "Shade" && child.ActiveInHierarchy).Select(child => child.GetComponent<Image>()))
            .Concat(tutorials.Select(screen => screen.GetComponent<UniversalTutorScreen>()!._shadeGroup.SceneObject
                .GetComponentInChildren<Image>()))
            .Concat(advert == null ? [] : [advert.GetComponent<Image>()])
            .OfType<Image>().ToList();
        windows.Select(window => window.Children.FirstOrDefault(child => child.Name == "Shade")?.GetComponent<Image>())
            .Concat(tutorials.Select(screen => screen.GetComponent<UniversalTutorScreen>()!._shadeGroup.SceneObject.GetComponentInChildren<Image>()))
            .OfType<Image>().ToList()
            .ForEach(shade => _lightest = MathF.Min(_lightest, shade.SceneObject.GetComponentsInChildren<Image>().Max(image => image.Color.A)));
        var dim = 1f - shades.Aggregate(1f, (passed, shade) => passed * (1f - Depth(shade)));
        if (_dimmest != null || dim >= _lightest - 0.01f)
            _dimmest = MathF.Min(_dimmest ?? 1f, windows.Count > 0 ? dim : _dimmest ?? 1f);

        WatchChain(windows, advert, tutorials, dim);
        _lastDim = dim;
    }

    // A window that is first seen with its face at full came in whole in one frame.
    private void WatchArrivals(List<SceneObject> windows)
    {
        foreach (var window in windows.Where(_seen.Add))
        {
            var view = window.GetComponent<AbstractWindow>()!;
            var face = Opacity(view.FaceGroup?.SceneObject ?? window, window.Parent) * Scale(window);
            if (face > 0.98f && !view.IsMinimized.Value)
                WholeAtOnce.Add($"{Time.Now:0.000}: {window.Name}");
        }

        _seen.RemoveWhere(window => window.IsDestroyPending || !window.Exists());
    }

    private void WatchChain(List<SceneObject> windows, SceneObject? advert, List<SceneObject> tutorials, float dim)
    {
        var views = windows.Select(window => window.GetComponent<AbstractWindow>()!).ToList();
        var uncovered = _covered.Any(window => views.Any(view => view.SceneObject == window && !view.IsMinimized.Value && !view.IsClosing));

        // A window that begins to close over a covered one asks for that one to be shown again.
        var closing = views.Where(view => view.IsClosing).Select(view => view.SceneObject).ToList();
        var reopens = closing.Any(window => !_closing.Contains(window)) && views.Any(view => view.IsMinimized.Value && !view.IsClosing);
        _closing.Clear();
        _closing.UnionWith(closing);
        _covered.Clear();
        views.Where(view => view.IsMinimized.Value).ToList().ForEach(view => _covered.Add(view.SceneObject));

        // A level that ends gives way to the menu, and whatever it shows between then and its result counts as lit.
        var levelEnded = _wasInGame && !Game.IsInGame;
        _wasInGame = Game.IsInGame;
        var advertChanged = (advert != null) != _hadAdvert;
        _hadAdvert = advert != null;
        var tutorialCame = tutorials.Any(screen => _seen.Add(screen));
        _seen.RemoveWhere(screen => !screen.Exists());

        if (tutorialCame || (_opened && _floor == null))
            LookBack();
        if (_frames > 1 && (_opened || uncovered || reopens || levelEnded || advertChanged || Game.Windows.IsExpecting || tutorialCame))
            _floor = MathF.Max(_floor ?? 0f, levelEnded ? MathF.Max(_lastDim, _lightest) : _lastDim);
        _opened = false;

        // An advert that stands whole is where the shade stands, and what shows as it fades must be no lighter.
        if (advert != null && Opacity(advert, null) >= 0.99f)
            _floor = MathF.Max(_floor ?? 0f, dim);

        // While something stands, its shade is where the shade stands; once all that shows is leaving, the frames are kept for a
        // screen that may come next, until a press or a moment without any shade ends the look back.
        var standing = views.Any(view => !view.IsClosing) || advert != null || tutorials.Any(screen => !screen.GetComponent<UniversalTutorScreen>()!.IsLeaving);
        if (standing)
            (_shadeStood, _clearSince) = (dim, null);
        else if (_shadeStood > TOLERANCE)
            _sinceShade.Add((Time.Now, dim));
        if (standing || dim > TOLERANCE)
            _clearSince = null;
        else
            _clearSince ??= Time.Now;
        if (standing || Pressed() || Time.Now - _clearSince > LOOK_BACK_SECONDS)
            _sinceShade.Clear();
        if (Pressed() || Time.Now - _clearSince > LOOK_BACK_SECONDS)
            _shadeStood = 0f;

        if (_floor is not { } floor)
            return;

        // The shade gives way only as the face of the window on top comes in over it.
        var top = views.LastOrDefault(view => !view.IsClosing);
        var face = top == null || top.IsMinimized.Value ? 0f : Opacity(top.FaceGroup?.SceneObject ?? top.SceneObject, top.SceneObject.Parent);
        var own = top?.ShadeGroup?.GetComponent<Image>()?.Color.A ?? 0f;
        var allowed = floor - (MathF.Max(0f, floor - own) * face);

        // A tutorial's screen has no face to come in with: its lighter shade may show only once the faces before it have gone.
        var leavingFace = views.Any(view => view.IsClosing && Opacity(view.FaceGroup?.SceneObject ?? view.SceneObject, view.SceneObject.Parent) > 0.02f);
        if ((tutorials.Count == 0 || leavingFace) && dim < allowed - TOLERANCE)
            Lit.Add($"{Time.Now:0.000}: {dim:0.00} under {allowed:0.00}");

        var stands = top != null && face >= 0.99f && !top.IsOpening && views.All(view => view == top || view.IsMinimized.Value);
        var over = !Game.Windows.IsExpecting && advert == null && !leavingFace && (stands || windows.Count == 0 || tutorials.Count > 0);
        if (over && !levelEnded)
            _floor = null;
    }

    // The frames since a shade last stood, before a screen that came in with no press between, were part of its chain.
    private void LookBack()
    {
        foreach (var (time, dim) in _sinceShade.Where(frame => frame.Dim < _shadeStood - TOLERANCE))
            Lit.Add($"{time:0.000}: {dim:0.00} under {_shadeStood:0.00}, before what came next");
        _sinceShade.Clear();
        _shadeStood = 0f;
    }

    private sealed class Eye : Component
    {
        public Action? Look { get; set; }

        protected override void OnLateUpdate() => Look?.Invoke();
    }
}
