/*
 * Collects what is logged on the main thread and sends it to the server when an error occurs or on
 * request. StartLogging hooks Log.Written, and from then on entries pass through OnLogWritten and
 * HandleLog into _messages; an error may go on through ReportCrash to SendLogs. The static methods
 * only write to Log, so their text reaches the buffer by the same path. Init chooses the target
 * and the session's limit, and Dispose unhooks and then saves.
 */
using System.Text.RegularExpressions;

namespace Borlex.Core;

/// <summary>The logging facade. The one instance buffers the run's messages, saves them and reports errors to the server.</summary>
public sealed partial class GameLogger : IDisposable
{
    /// <summary>
    /// A full buffer loses a block from its middle, so the start of the run and the latest messages
    /// survive. At 4096 entries the 1024 from index 2048 on are removed, which leaves the first
    /// 2048 and the newest 1024.
    /// </summary>
    private const int BUFFER_SIZE = 4096;
    private const int KEPT_FIRST = 2048;
    private const int TRIMMED = 1024;
    private const int DEFAULT_CRASHLOG_DELAY = 60;
    private const int DEFAULT_MAX_LOGS = 3;
    private const string SEND_COMMAND = "sendlogs";

    private readonly List<GameLogMessage> _messages = new(BUFFER_SIZE);
    private readonly HashSet<string> _exceptionsStacktrace = [];
    private readonly Subscriber _messageReceived;
    private readonly Promise _initPromise = new();
    private QueryManager? _queryManager;
    private int _curCrashesForSession;
    private long _lastLogsTime;

    public GameLogger() => _messageReceived = new Subscriber(() => Log.Written += OnLogWritten, () => Log.Written -= OnLogWritten);

    /// <summary>The least gap between two crash reports, in seconds.</summary>
    public static int CrashlogDelay { get; set; } = DEFAULT_CRASHLOG_DELAY;

    /// <summary>The number of log files kept.</summary>
    public static int MaxLogs { get; set; } = DEFAULT_MAX_LOGS;

    public int MAX_CRASH_FOR_SESSION { get; private set; } = 20;

    /// <summary>True while a crash report is being sent.</summary>
    public bool HasCrashLog { get; private set; }

    public bool DetailLog { get; set; }

    public bool SaveInfoStackTrace { get; set; }

    internal IReadOnlyList<GameLogMessage> Messages => _messages;

    public static void Debug(object? text) => Log.Info($"{text}");

    public static void Info(object? text) => Log.Info($"{text}");

    public static void Warning(object? text) => Log.Warning($"{text}");

    public static void Error(object? text) => Log.Error($"{text}");

    /// <summary>Assertions are not logged.</summary>
    public static void Assert(object? text)
    {
    }

    public static string GetLogTypeChar(ExLogType type) => type switch
    {
        ExLogType.Error => "E",
        ExLogType.Assert => "A",
        ExLogType.Warning => "W",
        ExLogType.Info => "I",
        _ => "D",
    };

    /// <summary>The name of the source file in a stack trace's third line, or the empty text.</summary>
    public static string GetClassNameFromStackTrace(string? stacktrace) =>
        SourceFile().Match(stacktrace?.Split('\n').ElementAtOrDefault(2) ?? "").Groups[1].Value;

    public void StartLogging()
    {
        _messageReceived.Subscribe();
        // Error writes to Log, so a failed promise comes back through HandleLog and can be
        // reported like other errors.
        UnhandledErrors.Reporter = error => Error($"[Logger] Promise Exception: {error.Message}\n{error.StackTrace}");
        // Without an argument the list pattern does not match, so only the buffer is sent and not
        // the saved files.
        ConsoleCommands.Add(SEND_COMMAND, "SendLogs(bool all)", arguments =>
            SendLogs(arguments is [var all, ..] && Utils.Parse<bool>(all), QueryManager.LogType.COMMON, byServer: true));
    }

    public void StopLogging()
    {
        _messageReceived.Unsubscribe();
        UnhandledErrors.Reporter = Log.Exception;
        ConsoleCommands.Remove(SEND_COMMAND);
    }

    public void Init(int maxCrushForSession, string? url)
    {
        MAX_CRASH_FOR_SESSION = maxCrushForSession;
        // With no url the field is null, and SendLogs falls back to Game.ServiceProvider.
        _queryManager = url.IsNullOrEmpty() ? null : new QueryManager { Server = url };
        _initPromise.ResolveOnce();
    }

    public void Dispose()
    {
        // Unhooked first, so that nothing logged during the save reaches the buffer that is being
        // written.
        StopLogging();
        Save();
    }

    public void HandleLog(string message, string stacktrace, LogType type)
    {
        var keepsTrace = stacktrace.Length > 0 && (type != LogType.Log || SaveInfoStackTrace);
        Append(new GameLogMessage(type, Time.Now, message, keepsTrace ? stacktrace : null));

        // What is logged while a report is sent belongs to that report and must not start or count as another.
        if (type is not (LogType.Error or LogType.Exception) || HasCrashLog)
            return;

        // The order of the tests matters. A blocked message does not use up the session's limit,
        // while other errors count even when they are repeats or there is no user yet. The trace
        // is stored last, so an error turned down by the limit or the user check is not marked as
        // seen.
        if (NotSendCrashes().IsMatch(message))
            Warning("Send CrashLogs Blocked from Inner Dictionary");
        else if (++_curCrashesForSession <= MAX_CRASH_FOR_SESSION && Game.User is { CrashLog: true } && _exceptionsStacktrace.Add(stacktrace))
            ReportCrash();
    }

    /// <summary>Sends the buffer, and with <paramref name="sendAll"/> the saved files. Only the server's request ignores the gap.</summary>
    public void SendLogs(bool sendAll, QueryManager.LogType logType, bool byServer)
    {
        // With the last report at 100 and a gap of 60, one at 160 is still refused and one at 161
        // passes.
        if (!Game.IsAlive || (!byServer && GameTime.Now <= _lastLogsTime + CrashlogDelay))
            return;
        // A server request leaves the time alone, so it does not hold back the next crash report.
        if (!byServer)
            _lastLogsTime = GameTime.Now;

        if (_queryManager != null)
            _queryManager.SendLog(logType, BuildReport(sendAll), null);
        else
            Game.ServiceProvider?.SendLog(logType, BuildReport(sendAll), null);
    }

    public void SendGameLogs(bool sendAll, string? name) => Game.ServiceProvider.SendLog(QueryManager.LogType.COMMON, BuildReport(sendAll), name);

    public void SendLastLogs()
    {
        // SavedSections reads its files lazily, so Take(1) loads only the newest one; with none
        // saved, the text sent is empty.
        if (Game.IsAlive)
            Game.ServiceProvider.SendLog(QueryManager.LogType.COMMON, string.Concat(SavedSections().Take(1)), null);
    }

    public string GetCurrentLog() => BuildReport(sendAll: false);

    public string GetMessagesAsString() => string.Concat(_messages);

    private void OnLogWritten(LogEntry entry)
    {
        // The buffer is a plain list used without a lock, so entries written on other threads are
        // left out.
        if (MainThread.IsCurrent)
            HandleLog(entry.Message, entry.StackTrace, entry.Type);
    }

    private void Append(GameLogMessage message)
    {
        _messages.Add(message);
        if (_messages.Count >= BUFFER_SIZE)
            _messages.RemoveRange(KEPT_FIRST, TRIMMED);
    }

    private void ReportCrash()
    {
        HasCrashLog = true;
        // Added before the buffer is serialised, so that the last report of the session itself
        // says that the limit was reached.
        if (_curCrashesForSession == MAX_CRASH_FOR_SESSION)
            Append(new GameLogMessage(LogType.Error, Time.Now, "CrashForSession = MaxCrashForSession"));
        // The flag is cleared only if Guard returns. While it stays set, HandleLog still buffers
        // errors but reports none.
        Log.Guard(() => SendLogs(false, QueryManager.LogType.CRASH, false));
        HasCrashLog = false;
    }

    [GeneratedRegex(@"Detected premature end of a FCM message buffer|FCM buffer verification failed|Status\sis\spending\.\sReturn\sthe\spending\sfuture")]
    private static partial Regex NotSendCrashes();

    /// <summary>
    /// Captures the file name up to its first dot: "Core/GameLogger.Files.cs:12" gives
    /// "GameLogger". A folder cannot match, because no slash may stand between the captured name
    /// and ".cs".
    /// </summary>
    [GeneratedRegex(@"[\\/]([^\\/.]+)[^\\/]*\.cs")]
    private static partial Regex SourceFile();

    /// <summary>
    /// The two limits are static and outlive an instance, whereas the buffer and the crash count
    /// start afresh with a new one.
    /// </summary>
    [ResetOnBoot]
    private static void Reset() => (CrashlogDelay, MaxLogs) = (DEFAULT_CRASHLOG_DELAY, DEFAULT_MAX_LOGS);
}
