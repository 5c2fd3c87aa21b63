namespace Borlex.Network;

/// <summary>What queues and the action log see of an operation.</summary>
public interface IOperation<out TRequest, out TResponse>
    where TRequest : BaseRequest
    where TResponse : BaseResponse
{
    TRequest RequestObject { get; }

    TResponse? ResponseObject { get; }

    bool NeedLog { get; }
}
