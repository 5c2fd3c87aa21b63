namespace Borlex.Network;

/// <summary>Carries a batch of requests that nobody waits for.</summary>
public sealed class MultiRequestOperation(List<BaseRequest> requests)
    : BaseApiOperation<BaseApiMultiRequest, BaseApiResponse>(new(requests));
