namespace Borlex.Network;

/// <summary>Asks for the server's copy of the whole profile.</summary>
public sealed class LoadUserOperation() : BaseApiOperation<LoadUserOperation.Request, BaseApiResponse>(new())
{
    public sealed class Request() : BaseApiRequest("load_profile");
}
