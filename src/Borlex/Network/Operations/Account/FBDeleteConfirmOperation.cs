namespace Borlex.Network;

/// <summary>Confirms a deletion that the player asked for through the social network.</summary>
public sealed class FBDeleteConfirmOperation() : BaseApiOperation<FBDeleteConfirmOperation.Request, BaseApiResponse>(new())
{
    public override bool NeedCheckInternet => true;

    public override bool NeedShowWindowError => true;

    public sealed class Request() : BaseApiRequest("fb_delete");
}
