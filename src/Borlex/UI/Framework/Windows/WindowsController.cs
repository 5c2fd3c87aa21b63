namespace Borlex.UI;

/// <summary>The one stack of modal windows. Its top is the current window.</summary>
public sealed partial class WindowsController : Component
{
    private const string TAG = "[WindowsController]";

    private readonly List<AbstractWindow> _openWindowsStack = [];
    private readonly Queue<Func<AbstractWindow?>?> _restartWindowsQueue = [];
    private readonly ReactiveProperty<AbstractWindow?> _currentScreen = new();
    private bool _isReplacing;

    public delegate void WindowEvent(AbstractWindow? window);

    public event WindowEvent? WindowOpenEvent;

    /// <summary>A window has begun to close.</summary>
    public event WindowEvent? WindowClosedEvent;

    /// <summary>The stack has become empty.</summary>
    public event WindowEvent? WindowClosedAllEvent;

    /// <summary>The real time at which the stack last became empty.</summary>
    public float AllClosedAt { get; private set; } = float.NegativeInfinity;

    public event WindowEvent? WindowSomeAction;

    /// <summary>The parent of every window.</summary>
    [Authored]
    public UiRect HOLDER { get; internal set; } = null!;

    public ReadOnlyReactiveProperty<AbstractWindow?> CurrentScreen => _currentScreen;

    /// <summary>From the bottom to the top.</summary>
    public IReadOnlyList<AbstractWindow> OpenWindowsStack => _openWindowsStack;

    public int OpenedWindowsCount => _openWindowsStack.Count;

    public bool CanCloseAnything => _currentScreen.Value.Exists();

    /// <summary>While false, nothing but the choice between two saves opens, and a close-all closes nothing.</summary>
    public bool NewWindowsCreationAvailable { get; set; } = true;

    private AbstractWindow? Top
    {
        get
        {
            ClearEmptyScreensIfAny();
            return _openWindowsStack.LastOrDefault();
        }
    }

    public static T? GetWindow<T>()
        where T : AbstractWindow => WindowsHolder.Windows.TryGetValue(typeof(T), out var path)
        ? Assets.Load<T>(path)
        : throw new InvalidOperationException($"Не найдено окно {typeof(T)}!");

    /// <summary>Opens a window and runs its initialiser. Gives none, and changes nothing, when the opening is refused.</summary>
    public T? ScreenChange<T>(
        bool closeAllOther = false, Action<T>? action = null, bool minimizeTopScreen = true,
        Dictionary<string, object?>? addLogParams = null)
        where T : AbstractWindow
    {
        if (!NewWindowsCreationAvailable && typeof(T) != typeof(ChooseSaveWindow))
            return null;

        // The windows that it replaces leave no moment without a window: whoever waits for all to close would take the screen.
        _isReplacing = closeAllOther;
        var hasRoom = MakeRoom(closeAllOther, minimizeTopScreen, () => CloseAllScreensPromise($"by {typeof(T)}"));
        _isReplacing = false;
        if (!hasRoom)
            return null;

        var window = OpenScreen(action, addLogParams);
        if (window == null && closeAllOther && Top == null)
            ShowTop(null);
        return window;
    }

    public T? OpenScreen<T>(Action<T>? action = null, Dictionary<string, object?>? addLogParams = null)
        where T : AbstractWindow
    {
        if (GetWindow<T>() is { } template)
            return Open(template, action, addLogParams);

        GameLogger.Error($"Screen '{typeof(T).Name}' not found");
        Top?.Maximize();
        return null;
    }

    /// <summary>The uppermost open window of a class.</summary>
    public T? GetOpenWindow<T>()
        where T : AbstractWindow => _openWindowsStack.OfType<T>().LastOrDefault(window => window.Exists());

    public void MinimizeTopScreen() => Top?.Minimize();

    /// <summary>For <see cref="AbstractWindow.Close"/> only. The window leaves the stack in the next frame.</summary>
    public void RemoveFromController(AbstractWindow window)
    {
        WindowClosedEvent?.Invoke(window);
        ClearEmptyScreensIfAny();
        if (_openWindowsStack.Contains(window))
            Utils.NextFrame().Then(() => Remove(window));
    }

    /// <summary>Resolves when every window that was open has closed; one that may not close is waited for unless forced.</summary>
    public Promise CloseAllScreensPromise(string? tag = null, bool force = false)
    {
        if (!NewWindowsCreationAvailable)
            return Promise.Resolved();

        GameLogger.Debug("CloseAllScreensPromise " + tag);
        var windows = TakeAll();
        foreach (var window in windows)
        {
            if (force)
                window.CanClose.Value = true;
            window.CloseWhenCan();
        }

        return Promise.All(windows.Select(window => window.ClosePromise)).Then(() =>
        {
            if (!_isReplacing)
                ShowTop(null);
        });
    }

    public Promise WhenAllClosed()
    {
        if (!CanCloseAnything && QueueCount == 0)
            return Promise.Resolved();

        var closed = new Promise();
        WindowClosedAllEvent += OnAllClosed;
        return closed;

        // An earlier listener may have opened the next window already; this one then waits for that too.
        void OnAllClosed(AbstractWindow? _)
        {
            if (CanCloseAnything)
                return;

            WindowClosedAllEvent -= OnAllClosed;
            closed.ResolveOnce();
        }
    }

    /// <summary>Queues a window that greets the player after the next reload.</summary>
    public void OpenWindowOnRestart(Func<AbstractWindow?>? factory)
    {
        _restartWindowsQueue.Enqueue(factory);
        GameLogger.Debug($"{TAG} Add window on restart. Count = {_restartWindowsQueue.Count}");
    }

    /// <summary>Opens the queued windows, each after the one before it has closed.</summary>
    public Promise CheckRestartWindowQueue() => _restartWindowsQueue.TryDequeue(out var factory) && factory != null
        ? (factory()?.ClosePromise ?? Promise.Resolved()).Then(CheckRestartWindowQueue)
        : Promise.Resolved();

    protected override void OnCreate()
    {
        _currentScreen.Where(window => window != null).Subscribe(window => GameLogger.Debug(window?.SceneObject.Name)).AddTo(this);
        _currentScreen.Subscribe(_ => CheckSight()).AddTo(this);
        _windowsCanvas = HOLDER.GetComponent<CanvasGroup>();
    }

    protected override void OnUpdate()
    {
        if (Input.IsDown(Key.Escape) && !Game.Locker.IsLocked.CurrentValue && !Game.AdvertisingController.IsAdShowing
            && !UniversalTutorScreen.IsShown)
            OnBackKey();
    }

    private void OnBackKey()
    {
        if (_currentScreen.Value.OrNull() is { } current)
        {
            // As its buttons, it answers only while the player can see it: covered, or waiting to come back into sight, it stays.
            if (current is { CanClose.Value: true, CanCloseByBackButton: true, IsOpening: false } && CanvasGroup.AllowsInteraction(current.SceneObject))
                current.Back();
        }
        else if (Game.IsInGame)
        {
            GamePauseWindow.Of();
        }
        else if (!Game.Loader.IsShowing && Game.HasSettings)
        {
            ExitWindow.Of();
        }
    }

    private bool MakeRoom(bool closeAllOther, bool minimizeTopScreen, Action closeAll)
    {
        if (closeAllOther && _currentScreen.Value.OrNull() is { CanClose.Value: false })
            return false;

        if (closeAllOther)
            closeAll();
        else if (minimizeTopScreen)
            MinimizeTopScreen();
        return true;
    }

    private T Open<T>(T template, Action<T>? action, Dictionary<string, object?>? addLogParams)
        where T : AbstractWindow
    {
        var window = template.Instantiate(HOLDER);
        _expected.Clear();
        _openWindowsStack.Add(window);
        window.Controller = this;
        _currentScreen.Value = window;
        CoverIfStoodOver(window);
        if (addLogParams != null)
            window.SetAdditionalLogParams(addLogParams);
        action?.Invoke(window);
        WindowOpenEvent?.Invoke(window);
        return window;
    }

    private void Remove(AbstractWindow window)
    {
        // A window without a hide animation is destroyed by now and may have been dropped from the top already.
        _openWindowsStack.Remove(window);
        if (_currentScreen.Value == window || Top == null)
            ShowTop(window);
    }

    /// <summary>Hands the focus to the window that is really on top, or announces that there is none.</summary>
    private void ShowTop(AbstractWindow? closed)
    {
        var top = Top;
        if (top is { IsClosing: false, IsMinimized.Value: true })
            top.Maximize();
        _currentScreen.Value = top;
        if (Top == null)
        {
            AllClosedAt = Time.RealNow;
            WindowClosedAllEvent?.Invoke(closed);
        }
    }

    /// <summary>Empties the stack and gives its living windows, from the top down.</summary>
    private List<AbstractWindow> TakeAll()
    {
        var windows = Enumerable.Reverse(_openWindowsStack).Where(window => window.Exists()).ToList();
        _openWindowsStack.Clear();
        return windows;
    }

    private void ClearEmptyScreensIfAny()
    {
        while (_openWindowsStack is [.., var top] && !top.Exists())
            _openWindowsStack.RemoveAt(_openWindowsStack.Count - 1);
    }
}
