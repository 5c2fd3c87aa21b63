/*
 * Drives the game's root component through the engine's callbacks. OnCreate publishes the instance
 * that the static accessors read, and OnStart runs Init, which sets up the shared services and
 * begins the first load. OnUpdate watches the screen size, while OnFixedUpdate runs the actions
 * that other threads have queued. OnQuit tells the subscribers first and then disposes the models
 * and the log.
 */
namespace Borlex.Core;

public sealed partial class Game
{
    public const int BASE_THRESHOLD = 10;
    public const int BASE_DPI = 96;

    private const int FRAME_RATE = 60;
    private const int TWEEN_CAPACITY = 3000;
    private const int SEQUENCE_CAPACITY = 2000;

    /// <summary>
    /// Filled by other threads and drained in OnFixedUpdate, both under a lock on the queue itself,
    /// since Queue is not thread-safe.
    /// </summary>
    private static readonly Queue<Action> MainThreadActions = [];

    /// <summary>
    /// OnLoadComplete also stores the current size here, so a change first noticed there raises no
    /// event from OnUpdate.
    /// </summary>
    private Vector2Int _lastScreenSize;

    /// <summary>Runs the action at once on the main thread; from any other thread, in the next physics step.</summary>
    public static void ExecuteOnMainThread(Action action)
    {
        // On the main thread the action overtakes those still queued, and its exception reaches
        // the caller; a queued one runs inside Log.Guard.
        if (MainThread.IsCurrent)
        {
            action();
            return;
        }

        lock (MainThreadActions)
            MainThreadActions.Enqueue(action);
    }

    public static void Quit()
    {
        GameLogger.Debug("Quit");
        Application.Quit();
    }

    public void ForceInvokeScreenResize() => OnScreenResize?.Invoke();

    public void Dispose()
    {
        // Each in its own guard: a failing model must not cost the log file.
        Log.Guard(() => User?.Dispose());
        Log.Guard(() => MobileServiceProvider?.Dispose());
        Log.Guard(GameLogger.Dispose);
        Log.Guard(() => Network?.Dispose());
        Log.Guard(() => Global?.Dispose());
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        Time.TargetFrameRate = FRAME_RATE;
        Init();
    }

    protected override void OnUpdate()
    {
        if (_lastScreenSize == Screen.Size)
            return;

        // Stored before the event is scheduled, so one change raises it once and not on each frame
        // of the wait.
        _lastScreenSize = Screen.Size;
        Utils.NextFrame().Then(ForceInvokeScreenResize);
    }

    protected override void OnFixedUpdate()
    {
        // Held while the actions run: a thread that enqueues meanwhile waits for the drain to end,
        // so an action must not wait for such a thread.
        lock (MainThreadActions)
        {
            while (MainThreadActions.TryDequeue(out var action))
                Log.Guard(action);
        }
    }

    protected override void OnQuit()
    {
        Log.Guard(ApplicationQuit);
        IsAlive = false;
        Dispose();
        GameLogger.Debug("Application Quit");
    }

    private static void LogDeviceFacts()
    {
        var device = Device.Info;
        (string Name, object Value)[] facts =
        [
            ("Time", $"{WallClock.LocalNow:yyyy-MM-dd hh:mm:ss}"),
            ("Version", Application.Version),
            ("SystemLanguage", device.Language),
            ("Platform", device.Platform),
            ("BatteryLevel", $"{device.BatteryLevel * 100f:F1}"),
            ("OperatingSystem", device.OperatingSystem),
            ("OperatingSystemFamily", device.OperatingSystemFamily),
            ("DeviceModel", device.Model),
            ("DeviceName", device.Name),
            ("ProcessorType", device.ProcessorType),
            ("ProcessorCount", device.ProcessorCount),
            ("MaxTextureSize", device.MaxTextureSize),
            ("SystemMemorySize", device.SystemMemoryMb),
            ("GraphicsDeviceID", device.GraphicsDeviceId),
            ("GraphicsDeviceName", device.GraphicsDeviceName),
            ("GraphicsMemorySize", device.GraphicsMemoryMb),
            ("InstallerName", device.InstallerName),
        ];
        Log.Info("GameStarted\r\n" + facts.Join("\r\n", fact => $"{fact.Name}: {fact.Value}"));
    }

    private void Init()
    {
        IsAlive = true;
        Tweens.SetCapacity(TWEEN_CAPACITY, SEQUENCE_CAPACITY);
        Utils.SetMainContainer(this);
        EventController.Create();
        AssetsManager.Create();
        MainCamera = Camera.Main ?? throw new InvalidOperationException(TAG + "The scene has no camera");
        GameLogger.StartLogging();
        ServerLogs.Initialize();
        GameReloader = SceneObject.AddComponent<GameReloader>();
        GameTime.Init();
        // The provider is looked up when the event comes, because a load replaces it.
        GameTime.RanBack += seconds => (ServiceProvider as MobileServiceProvider)?.Local.OnClockRanBack(seconds);
        GameTime.RanAhead += seconds => (ServiceProvider as MobileServiceProvider)?.Local.OnClockRanAhead(seconds);
        StartLoad(needChangeSsk: true, needShowPreloader: true);
        // Scales the threshold with the screen's density and drops the fraction: 96 DPI gives 10,
        // and 160 DPI gives 16.
        EventSystem.DragThreshold = (int)(Screen.Dpi * BASE_THRESHOLD / BASE_DPI);
        LogDeviceFacts();
    }
}
