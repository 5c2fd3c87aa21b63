namespace Borlex.Network;

/// <summary>A server action: a typed request, its answer once it has run, and the flags that tell the pipeline how to treat it.</summary>
public abstract class Operation<TRequest, TResponse>(TRequest request) : IOperation<TRequest, TResponse>
    where TRequest : BaseRequest
    where TResponse : BaseResponse, new()
{
    public event Action<TResponse>? Success;

    public event Action<Exception?>? Error;

    /// <summary>Raised each time that the request goes to the game server, a resend too.</summary>
    public event Action? Sending;

    public TRequest RequestObject { get; private set; } = request;

    public TResponse? ResponseObject { get; private set; }

    public Exception? ExceptionObject { get; private set; }

    public OperationOptions Options => new(NeedCheckInternet, NeedShowWindowError, NeedSendRequestOnErrorClose);

    /// <summary>A missing connection is a reported error.</summary>
    public virtual bool NeedCheckInternet => false;

    /// <summary>A reported error opens a window.</summary>
    public virtual bool NeedShowWindowError => false;

    /// <summary>Closing that window restarts the queue, which resends a request held for lack of connection.</summary>
    public virtual bool NeedSendRequestOnErrorClose => true;

    /// <summary>When run on the device, the action takes a sequence number and goes into the action log.</summary>
    public virtual bool NeedLog => true;

    public abstract string GetRequestFile();

    public void SetRequestObject(TRequest requestObject) => RequestObject = requestObject;

    public void OnSending() => Sending?.Invoke();

    public virtual void OnResponse(TResponse response)
    {
        ResponseObject = response;
        Success?.Invoke(response);
    }

    public virtual void OnError(Exception? exception)
    {
        ExceptionObject = exception;
        Error?.Invoke(exception);
    }

    public override string ToString() => $"[{GetType().Name}]";
}
