/*
 * Sends every event through SendLog, which hands a LogOperation to the service provider.
 * Initialize hooks the low-memory and window signals; the window handlers remember the last window
 * and write each event to the game log before sending it. A low-memory signal that comes before
 * the uid is held back by a timer subscription. Reset clears this shared state on boot, so that
 * Initialize can run again.
 */
namespace Borlex.Network;

/// <summary>Named events for the game server. They travel in the action log; nobody waits for them or learns of their failure.</summary>
public static partial class ServerLogs
{
    public const string WIN_OPEN = "winOpen";
    public const string WIN_CLOSE = "winClose";
    public const string SCREEN_CHANGED = "SCREEN_CHANGED";
    public const string START_BUY = "startBuy";

    private static bool _initialized;
    private static IDisposable? _memLogObservable;

    public static AbstractWindow? LAST_WINDOW { get; private set; }

    public static IServerLogsClip? LAST_LOG_CLIP { get; private set; }

    private static bool IsUidKnown => !string.IsNullOrEmpty(Game.User?.RegisterData.Uid);

    public static void Initialize()
    {
        // A second subscription would log and send each window event twice.
        if (_initialized)
            return;

        _initialized = true;
        Application.LowMemory += OnLowMemory;
        Game.Windows.WindowOpenEvent += OnWindowOpen;
        Game.Windows.WindowClosedEvent += OnWindowClose;
    }

    /// <summary>
    /// Without a service provider the event is dropped, not queued.
    /// </summary>
    public static void SendLog(string action, IReadOnlyDictionary<string, object?>? postData = null) =>
        Game.ServiceProvider?.MultiRequest(new LogOperation(action, postData));

    /// <summary>The class name of the last window opened, while it still exists.</summary>
    public static string? GetLastWindow() => LAST_WINDOW.Exists() ? LAST_WINDOW.ClassName : null;

    public static Dictionary<string, object?>? GetLastLogParams() => LAST_LOG_CLIP?.LogParams?.Params;

    public static void ResetLastLogClip() => LAST_LOG_CLIP = null;

    public static void OnScreenChanged(AbstractScreen? screen) => LogAndSend(SCREEN_CHANGED, ServerLogsParams.OfScreen(screen).Params);

    public static void OnWindowOpen(AbstractWindow? window)
    {
        // A window without parameters is not logged, and LAST_WINDOW keeps the one before it.
        if (window?.LogParams?.Params is not { } parameters)
            return;

        LAST_WINDOW = window;
        LogAndSend(WIN_OPEN, parameters);
        // Parameters with "val" but no "pos" produce a second event, "w_show", after the usual
        // one.
        if (!parameters.ContainsKey("pos") && parameters.ContainsKey("val"))
            SendLog("w_show", parameters);
    }

    public static void OnWindowClose(AbstractWindow? window)
    {
        if (window.Exists())
            LogAndSend(WIN_CLOSE, window.LogParams?.Params);
    }

    /// <summary>Before the player's uid is known, any number of signals make one event later.</summary>
    public static void OnLowMemory()
    {
        if (IsUidKnown)
            SendLog("mem");
        else
            _memLogObservable ??= GameTime.SubscribeSec(SendLowMemoryOnceUidIsKnown, 1);
    }

    private static void SendLowMemoryOnceUidIsKnown()
    {
        // Three outcomes: with a uid the event is sent and the timer ends; without one the timer
        // goes on while the game exists; once the game is gone, the timer ends and nothing is
        // sent.
        if (IsUidKnown)
            SendLog("mem");
        else if (Game.Instance.Exists())
            return;

        _memLogObservable?.Dispose();
        _memLogObservable = null;
    }

    private static void LogAndSend(string action, Dictionary<string, object?>? parameters)
    {
        GameLogger.Info($"[{action}] {JsonConvert.SerializeObject(parameters)}");
        SendLog(action, parameters);
    }

    /// <summary>
    /// Keys must differ within one call, because ToDictionary throws on a duplicate.
    /// </summary>
    private static void Send(string action, params IEnumerable<(string Key, object? Value)> data) => SendLog(action, data.ToDictionary());

    [ResetOnBoot]
    private static void Reset()
    {
        _initialized = false;
        _memLogObservable = null;
        LAST_WINDOW = null;
        LAST_LOG_CLIP = null;
    }
}
