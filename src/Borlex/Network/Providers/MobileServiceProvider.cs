namespace Borlex.Network;

/// <summary>Routes each operation to the local game server or to the real one, logs the player in and keeps the action log.</summary>
public partial class MobileServiceProvider : IServiceProvider, IDisposable
{
    private const string TAG = "[MobileServiceProvider]";

    private bool _isDisposed;

    public QueryManager QueryManager { get; } = new() { Server = GameConsts.ServerEntryPoint };

    public LocalServiceProvider Local { get; } = new();

    public bool IsValid { get; private set; } = true;

    public string? Server
    {
        get => QueryManager.Server;
        set => QueryManager.Server = value;
    }

    /// <summary>Stays pending while the login is tried again and again; never rejected.</summary>
    public Promise OnConnect { get; set; } = new();

    public void Init(bool relogin)
    {
        ReadLogs();
        OnConnect = GetLoadPromise(relogin);
        OnConnect.Then(OnConnected);
    }

    public Promise<TResponse> RequestPromise<TRequest, TResponse>(Operation<TRequest, TResponse> operation, bool needLock = true)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        if (Local.GetHandler(operation) != null)
        {
            var answer = Local.RequestPromise(operation, needLock);
            answer.Then(() => LogAction(operation));
            return answer;
        }

        // The choice between two profiles is made in the middle of the login.
        return operation.RequestObject is UpdateLinkOperation.Request || CheckConnected(operation)
            ? QueryManager.RequestPromise(operation, needLock)
            : Promise.Rejected<TResponse>(new NoInternetException());
    }

    public void MultiRequest<TRequest, TResponse>(Operation<TRequest, TResponse> operation)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new()
    {
        if (Local.GetHandler(operation) != null)
            RequestPromise(operation);
        else if (CheckConnected(operation))
            QueryManager.MultiRequest(operation);
    }

    public void SendLog(QueryManager.LogType type, string? logText, string? name = null) => QueryManager.SendLog(type, logText, name);

    public void InvalidateAll()
    {
        IsValid = false;
        Local.Invalidate();
        QueryManager.Invalidate();
    }

    /// <summary>
    /// Writes the action log and stops every timer, on quit and before the next load's provider takes over the files: otherwise the
    /// last seconds' actions would be lost, or uploaded by both.
    /// </summary>
    public void Dispose()
    {
        SaveLogsToFile(instant: true);
        _isDisposed = true;
        _sendTimer?.Dispose();
        _retryTimer?.Dispose();
        QueryManager.Retire();
    }

    private bool CheckConnected(object operation)
    {
        if (!OnConnect.IsPending)
            return true;

        GameLogger.Debug($"{TAG} OnConnect.IsPending {operation}");
        NoConnectionWindow.Of(null);
        return false;
    }
}
