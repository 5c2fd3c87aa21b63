namespace Borlex.Network;

/// <summary>Tells the server that the player is still there.</summary>
public sealed class OnlineOperation() : BaseApiOperation<OnlineOperation.Request, BaseApiResponse>(new())
{
    public sealed class Request() : BaseApiRequest("online");
}
