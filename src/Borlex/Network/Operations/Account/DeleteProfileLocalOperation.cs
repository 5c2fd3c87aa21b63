namespace Borlex.Network;

/// <summary>Deletes the profile and the account keys from this device.</summary>
public sealed class DeleteProfileLocalOperation() : BaseApiOperation<DeleteProfileLocalOperation.Request, BaseApiResponse>(new())
{
    public override bool NeedLog => false;

    public sealed class Request() : BaseApiRequest("remove_local");
}
