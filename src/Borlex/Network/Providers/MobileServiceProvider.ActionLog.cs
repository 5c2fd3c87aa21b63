/*
 * Keeps the loggable actions as JSON entries until the server accepts them. LogAction appends an
 * entry and sees to two timers: one writes the list to the log file, the other uploads it once
 * OnConnect has resolved. SendTmpLogToServer sends a batch from the head of the list, and
 * OnBatchAccepted removes it, applies the answers and asks for the next. New entries go to the
 * end, so the head stays the batch that is on its way.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Network;

// The server learns of the actions run on the device from this log, which is kept in a file and uploaded in batches.
public partial class MobileServiceProvider
{
    private const int DEFAULT_LOGS_PER_REQUEST = 10;

    /// <summary>Seconds; stands in for both of the log's delays until the settings are loaded.</summary>
    private const int DEFAULT_LOG_DELAY = 5;

    private List<JObject> _logs = [];
    private bool _canAddLogs = true;
    /// <summary>
    /// Set when the file already holds an empty list, so that WriteLogs does not write the same
    /// again.
    /// </summary>
    private bool _isEmptyLogWritten;
    private bool _wasStartWithoutLogs;
    private bool _onConnectLogAdded;
    private IDisposable? _saveTimer;
    private IDisposable? _sendTimer;

    public static int MaxLogsPerReq { get; set; } = DEFAULT_LOGS_PER_REQUEST;

    /// <summary>A batch is on its way.</summary>
    public bool IsProcess { get; private set; }

    /// <summary>The actions that the server has not confirmed yet, oldest first.</summary>
    public IReadOnlyList<JObject> PendingLogs => _logs;

    private static int LogDelay => Game.Settings?.LogDelay ?? DEFAULT_LOG_DELAY;

    /// <summary>Writes and uploads the log now.</summary>
    public void ForceLog()
    {
        if (LogDelay <= 0)
            return;

        SaveLogsToFile(instant: true);
        SendWhenConnected();
        RestartSendTimer();
    }

    /// <summary>Forgets the log, and records nothing more.</summary>
    public void ClearLogs()
    {
        // This also stops WriteLogs, so a save timer still running cannot bring the removed file
        // back.
        _canAddLogs = false;
        _logs.Clear();
        FileResourcesLoader.NoGroup().RemoveJson(LocalServiceProvider.LOG_FILE_NAME, logError: false);
    }

    public void SaveLogsToFile(bool instant)
    {
        if (instant)
            WriteLogs();
        else
            _saveTimer ??= RealTimer.After(Game.Settings?.LogSaveDelay ?? DEFAULT_LOG_DELAY, WriteLogs);
    }

    /// <summary>Uploads batch after batch. Resolves when the log is empty or a batch has failed, which then stays at its head.</summary>
    public Promise SendTmpLogToServer()
    {
        // With 23 entries and a limit of 10, the batches are 10, 10 and 3; the next call finds a
        // count of 0 and resolves.
        var count = Math.Min(MaxLogsPerReq, _logs.Count);
        if (IsProcess || _isDisposed || count <= 0)
            return Promise.Resolved();

        GameLogger.Info($"{TAG} Logs try send count = {count}, total = {_logs.Count}");
        // Cleared in Finally, ahead of the Then below, because the next batch starts from there
        // and would be turned away while this is still set.
        IsProcess = true;
        return RequestPromise(new LogQueriesOperation(_logs[..count], Local.Data.User, Local.Data.Global), needLock: false)
            .Finally(() => IsProcess = false)
            .Map<BaseApiResponse?>(response => response)
            .Recover(_ => null)
            .Then(response =>
            {
                if (response != null)
                    return OnBatchAccepted(count, response);

                GameLogger.Info($"{TAG} Logs sending to server failed");
                return null;
            });
    }

    private Promise? OnBatchAccepted(int count, BaseApiResponse response)
    {
        if (_isDisposed)
            return null;

        // The count is capped because ClearLogs may have emptied the list while the batch was on
        // its way.
        _logs.RemoveRange(0, Math.Min(count, _logs.Count));
        SaveLogsToFile(instant: false);
        Game.ServerDataUpdater.Update(response);
        QueryManager.ApplyInnerAnswers(response);
        return SendTmpLogToServer();
    }

    private void ReadLogs()
    {
        try
        {
            var stored = FileResourcesLoader.NoGroup().LoadJsonFromFile<List<JObject?>>(LocalServiceProvider.LOG_FILE_NAME, safely: false);
            // Null entries in the file are dropped; a missing list becomes an empty one.
            _logs = [.. stored?.OfType<JObject>() ?? []];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            GameLogger.Error($"logs.json read fail: {error}");
        }

        _wasStartWithoutLogs = _logs.Count == 0;
    }

    private void LogAction(IOperation<BaseRequest, BaseResponse> operation)
    {
        if (!operation.NeedLog || !Game.IsAlive || _isDisposed)
            return;

        (operation.RequestObject as BaseApiRequest)?.RemoveCredentials();
        if (_canAddLogs)
        {
            _logs.Add(new JObject
            {
                ["req"] = Utils.ToJsonNodeForLogs(operation.RequestObject),
                ["res"] = operation.ResponseObject?.ToJsonNodeForLogs(),
                ["o"] = Game.Network.IsOnline,
            });
            SaveLogsToFile(instant: false);
        }

        RestartSendTimer();
    }

    private void RestartSendTimer()
    {
        // Each action starts the wait afresh, unlike the save timer, which runs on from the first.
        // With both delays at 5 seconds, actions at 0 and 3 are saved at 5 and uploaded at 8.
        _sendTimer?.Dispose();
        _sendTimer = RealTimer.After(LogDelay, SendWhenConnected);
    }

    private void SendWhenConnected()
    {
        // One continuation is enough while the login is pending; without this check each timer
        // would add another.
        if (OnConnect.IsPending && _onConnectLogAdded)
            return;

        _onConnectLogAdded = true;
        OnConnect.Then(SendTmpLogToServer);
    }

    private void WriteLogs()
    {
        _saveTimer?.Dispose();
        // Must be null again, or the next delayed save would take the spent timer for a running
        // one.
        _saveTimer = null;
        if (_isDisposed || !_canAddLogs || (_logs.Count == 0 && _isEmptyLogWritten))
            return;

        // True only after an empty list was really saved: a failed save is tried again at the next
        // call, and saving entries resets it.
        _isEmptyLogWritten = FileResourcesLoader.NoGroup().SaveJson(LocalServiceProvider.LOG_FILE_NAME, _logs) && _logs.Count == 0;
    }

    [ResetOnBoot]
    private static void Reset() => MaxLogsPerReq = DEFAULT_LOGS_PER_REQUEST;
}
