namespace Borlex.Harness;

/// <summary>
/// Looks at every frame of a chain of windows, as the player sees it: which windows show a text, how dark the shades lie over
/// what is behind them, and whether a window grows past its full size.
/// </summary>
/// <remarks>
/// A chain runs from the frame in which the windows begin to change until they have stood still for <see cref="REST_SECONDS"/>,
/// and each chain is judged from its start: so a watch can run through a whole game. Each breach is one line, once a chain for
/// each kind; only the first <see cref="KEPT"/> of each kind are kept, and all are counted.
/// </remarks>
public sealed class ChainWatch : IDisposable
{
    /// <summary>A screen that has not changed for this long is at rest, and whatever comes next is a chain of its own.</summary>
    public const float REST_SECONDS = 0.5f;

    public const int KEPT = 20;

    // How far a shade may waver, in opacity, before the eye would tell.
    private const float TOLERANCE = 0.01f;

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
    private string _lastFrame = "";
    private bool _wasInBackground;
    private UiRect? _holder;

    // At the end of each frame, after the windows' own late work, as the frame is drawn.
    public ChainWatch() => (_eye = new SceneObject("ChainWatch")).AddComponent<Eye>().Look = Look;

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
    }

    /// <summary>The frames in which two windows show a text at once.</summary>
    public List<string> TextsOverEachOther { get; } = [];

    /// <summary>The frames in which a window's content stands larger than its full size.</summary>
    public List<string> Oversized { get; } = [];

    /// <summary>How dark the shades lie at the lightest frame since the first of them was at full.</summary>
    public float Dimmest => _dimmest ?? 0f;

    /// <summary>
    /// The first breaches, one line each: the frame, counted from the watch's first, and the game's time, which starts again with
    /// the game; the windows; and what broke.
    /// </summary>
    public IReadOnlyList<string> Breaches => _breaches;

    /// <summary>Every breach seen, also those past the kept ones.</summary>
    public int BreachCount { get; private set; }

    public void Dispose()
    {
        if (_host != null)
            _host.FrameEnded -= Look;
        _eye?.Destroy();
    }

    /// <summary>One window at a time, none larger than itself, and the shade at least as dark as the lightest of them, throughout.</summary>
    public void AssertSmooth()
    {
        if (Describe() is { } breaches)
            throw new InvalidOperationException(breaches);
    }

    /// <summary>The count of breaches and the kept ones, a line each; null when there was none.</summary>
    public string? Describe() =>
        BreachCount == 0 ? null : $"{BreachCount} breaches of the windows' chains:\n{string.Join('\n', Breaches)}";

    private static float Opacity(SceneObject? node, SceneObject window)
    {
        var alpha = 1f;
        for (; node != null && node != window.Parent; node = node.Parent)
            alpha *= node.GetComponent<CanvasGroup>()?.Alpha ?? 1f;
        return alpha;
    }

    private static float Scale(SceneObject window) => window.Find("Content") is UiRect content ? content.LocalScale.X : 1f;

    private static string Names(IEnumerable<SceneObject> windows) => string.Join(", ", windows.Select(window => window.Name));

    // The fight goes on with no window over it: the player is back at play, and whatever comes next is asked for anew.
    private static bool IsFightOn => Game.Instance.PlayfieldView.OrNull() is { IsPlaying: true, Stats.Result: GameResult.UNDEFINED }
        && Time.Scale > 0f;

    private void Look()
    {
        _frame++;
        if (Game.Instance == null || Game.Windows.OrNull()?.HOLDER.OrNull() is not { } holder)
            return;
        if (holder != _holder)
            (_holder, _chainStart) = (holder, null);

        var windows = holder.Children
            .Where(child => child is { IsDestroyPending: false, ActiveInHierarchy: true } && child.GetComponent<AbstractWindow>() != null)
            .ToList();
        var shades = windows.Select(window => window.Children.FirstOrDefault(child => child.Name == "Shade")?.GetComponent<Image>())
            .OfType<Image>().ToList();
        var dim = Dim(shades);
        if (!Begin(windows, dim))
            return;

        var talking = windows.Where(window => window.GetComponentsInChildren<TextLabel>()
            .Any(label => !string.IsNullOrEmpty(label.Text) && Opacity(label.SceneObject, window) > 0.02f && Scale(window) > 0.02f)).ToList();
        if (talking.Count > 1)
            Report(Breach.Texts, TextsOverEachOther, talking, "texts over each other");
        if (windows.FirstOrDefault(window => Scale(window) > 1.001f) is { } big)
            Report(Breach.Size, Oversized, [big], $"grown to {Scale(big):0.000} of its size");

        shades.ForEach(shade => _lightest = MathF.Min(_lightest, shade.Color.A));
        if (_dimmest != null || dim >= _lightest - TOLERANCE)
            _dimmest = MathF.Min(_dimmest ?? 1f, windows.Count > 0 ? dim : _dimmest ?? 1f);

        Follow(windows, shades, dim);
    }

    /// <summary>
    /// Within a chain, the shade that has fallen under the lightest of its windows' shades must not darken again until the player
    /// does something, and the chain must come to rest with its windows' shades at full. The fight going on again ends a chain.
    /// </summary>
    private void Follow(List<SceneObject> windows, List<Image> shades, float dim)
    {
        if (IsPlayerAsking())
            (_high, _low) = (dim, dim);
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
        _chainStart = null;
    }

    // What shows through: the product of what each shade lets pass.
    private static float Dim(List<Image> shades) =>
        1f - shades.Aggregate(1f, (passed, shade) => passed * (1f - (Opacity(shade.SceneObject, shade.SceneObject.Parent!) * shade.Color.A)));

    /// <summary>Begins a chain in the first frame that differs from the one before it; false while the screen rests.</summary>
    private bool Begin(List<SceneObject> windows, float dim)
    {
        var frame = string.Join(';', windows.Select(window =>
            $"{window.GetHashCode()} {Scale(window):0.000} {window.GetComponent<AbstractWindow>()!.FaceGroup?.Alpha:0.000}")) + $" {dim:0.000}";
        var isChanging = frame != _lastFrame;
        _lastFrame = frame;
        if (isChanging)
            _restSince = Time.Now;
        if (_chainStart == null && isChanging)
            (_chainStart, _reported, _high, _low, _lightest) = (Time.Now, Breach.None, dim, dim, 1f);
        return _chainStart != null;
    }

    /// <summary>A tap, a key, or the game sent away or brought back: what comes after it may be what the player asked for.</summary>
    private bool IsPlayerAsking()
    {
        var (isAway, wasAway) = (Application.IsInBackground, _wasInBackground);
        _wasInBackground = isAway;
        return Input.PointerDown || Input.PointerUp || Keys.Any(Input.IsDown) || isAway != wasAway;
    }

    private void Report(Breach kind, List<string>? frames, IEnumerable<SceneObject> windows, string what)
    {
        var line = $"frame {_frame} at {Time.Now:0.000} s, in a chain from {_chainStart ?? Time.Now:0.000} s: {Names(windows)}: {what}";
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
