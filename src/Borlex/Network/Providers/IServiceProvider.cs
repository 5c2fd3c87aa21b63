namespace Borlex.Network;

/// <summary>Runs the game's operations, wherever they are executed.</summary>
public interface IServiceProvider
{
    bool IsValid { get; }

    /// <summary>The server's base address; a request file is appended to it directly.</summary>
    string? Server { get; set; }

    /// <summary>Resolves once the player is logged in.</summary>
    Promise OnConnect { get; set; }

    /// <summary>Sends the operation with the next batch; nobody learns its answer.</summary>
    void MultiRequest<TRequest, TResponse>(Operation<TRequest, TResponse> operation)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new();

    /// <summary>
    /// Sends the operation, with input blocked meanwhile if <paramref name="needLock"/> is set. A local refusal resolves, with the
    /// answer's error set: most callers want <see cref="ServiceProviderExtensions.Perform"/> instead.
    /// </summary>
    Promise<TResponse> RequestPromise<TRequest, TResponse>(Operation<TRequest, TResponse> operation, bool needLock = true)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new();

    void SendLog(QueryManager.LogType type, string? logText, string? name = null);

    void Init(bool relogin);
}
