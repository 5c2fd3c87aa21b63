/*
 * Loads and opens windows through promises, closes them from the stack and fades them all as one.
 * The async openers go through the same MakeRoom and Open as the synchronous ones, but the stack
 * changes first and the window joins it only once its template has come. The closers that empty
 * the stack or take its top do so before they call Close, then call ShowTop to pass the focus on.
 */
namespace Borlex.UI;

// Operations that are offered to window code but that the game's own flows do not need.
public sealed partial class WindowsController
{
    private const float VISIBILITY_FADE_TIME = 0.25f;

    private readonly Queue<(AbstractWindow Window, Action<AbstractWindow>? Init)> _windowsQueue = [];
    /// <summary>
    /// Taken from HOLDER in OnCreate; while it is null, SetWindowsVisible changes nothing and
    /// resolves at once.
    /// </summary>
    private CanvasGroup? _windowsCanvas;
    private Tween? _windowsVisibleTween;
    private Promise _lastPromise = Promise.Resolved();

    public ReactiveProperty<bool> AllHidden { get; } = new();

    public int QueueCount => _windowsQueue.Count;

    /// <summary>The window's template, from the built-in resources or else through the asset loader.</summary>
    public static Promise<T?> GetWindowAsync<T>(string? path = null)
        where T : AbstractWindow
    {
        // Throws for a type that WindowsHolder does not list, even when a path is given; the
        // loader has its turn only when the listed asset gives null.
        var template = GetWindow<T>();
        path ??= AssetsManager.Instance.Loader.TryGetPathByType(typeof(T));
        return template != null || path == null ? Promise.Resolved(template) : AssetsManager.Instance.Loader.Load<T>(path);
    }

    /// <summary>Resolves none, after an error line, when the template is missing; the window below then fades back in.</summary>
    public Promise<T?> OpenScreenAsync<T>(string? path = null, Action<T>? action = null, Dictionary<string, object?>? addLogParams = null)
        where T : AbstractWindow => GetWindowAsync<T>(path).Map(template =>
    {
        if (template != null)
            return Open(template, action, addLogParams);

        GameLogger.Error($"Screen '{path ?? typeof(T).Name}' not found");
        // ScreenChangeAsync may have minimised the window below before the load began, so a failed
        // load has to bring it back.
        Top?.Maximize();
        return null;
    });

    public Promise<T?> ScreenChangeAsync<T>(
        bool closeAllOther = false, Action<T>? action = null, bool minimizeTopScreen = true,
        string? path = null, Dictionary<string, object?>? addLogParams = null)
        where T : AbstractWindow => NewWindowsCreationAvailable && MakeRoom(closeAllOther, minimizeTopScreen, () => CloseAllScreens())
        ? OpenScreenAsync(path, action, addLogParams)
        : Promise.Resolved<T?>(null);

    public void CloseAllScreens(string? tag = null)
    {
        GameLogger.Debug("CloseAllScreens " + tag);
        if (!NewWindowsCreationAvailable)
            return;

        // Unlike CloseAllScreensPromise, this doesn't wait for CanClose. With the stack emptied
        // first, ShowTop announces at once that all are closed.
        TakeAll().ForEach(window => window.Close());
        ShowTop(null);
    }

    public void CloseTopScreen()
    {
        if (Top is not { CanClose.Value: true } top)
            return;

        _openWindowsStack.Remove(top);
        top.Close();
        ShowTop(top);
    }

    public void CloseCommand() => CloseTopScreen();

    /// <summary>
    /// Copied to a list first, as closing may change the stack during the walk.
    /// </summary>
    public void CloseScreensOfType<T>()
        where T : AbstractWindow =>
            _openWindowsStack.OfType<T>().Where(window => window.Exists()).ToList().ForEach(window => window.CloseWhenCan());

    /// <summary>Fades all windows together.</summary>
    public Promise SetWindowsVisible(bool visible)
    {
        if (AllHidden.Value != visible || _windowsCanvas == null)
            return Promise.Resolved();

        // A call in mid-fade shares the pending promise, which then resolves when the newer fade
        // ends.
        if (!_lastPromise.IsPending)
            _lastPromise = new Promise();
        _windowsVisibleTween?.Kill();
        _windowsVisibleTween = _windowsCanvas.TweenAlpha(visible ? 1f : 0f, VISIBILITY_FADE_TIME).OnComplete(() =>
        {
            AllHidden.Value = !visible;
            _lastPromise.ResolveOnce();
        });
        return _lastPromise;
    }

    public void DispatchSomeWindowAction(AbstractWindow window) => WindowSomeAction?.Invoke(window);

    public void TriggerWindowOpenEvent(AbstractWindow window) => WindowOpenEvent?.Invoke(window);

    public void ClearQueue() => _windowsQueue.Clear();
}
