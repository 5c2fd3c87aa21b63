namespace Borlex.Network;

/// <summary>Executes one kind of operation against the local profile, and answers as the game server would.</summary>
public abstract class AbstractOperationHandler(LocalServiceProvider provider)
{
    protected LocalServiceProvider Provider { get; } = provider;

    protected BaseApiResponse LocalData => Provider.Data;

    /// <summary>The promise is settled on return. Handlers finish at once, so none of them needs the lock.</summary>
    public abstract Promise<TResponse> Request<TRequest, TResponse>(Operation<TRequest, TResponse> operation, bool needLock)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new();

    /// <summary>A refusal resolves: the reason is in the answer.</summary>
    protected static Promise<TResponse> Error<TResponse>(TResponse response, string message)
        where TResponse : BaseResponse
    {
        response.Error = message;
        return Promise.Resolved(response);
    }

    /// <summary>A reason to refuse the operation before it is looked at.</summary>
    protected virtual string? CheckForError(IOperation<BaseRequest, BaseResponse> operation) => null;
}
