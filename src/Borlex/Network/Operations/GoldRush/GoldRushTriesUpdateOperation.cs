namespace Borlex.Network;

/// <summary>Gives the lottery tries back once their interval has passed.</summary>
public sealed class GoldRushTriesUpdateOperation(int offerId)
    : BaseApiOperation<GoldRushTriesUpdateOperation.Request, BaseApiResponse>(new() { OfferId = offerId })
{
    public sealed class Request() : OfferRequest("gr_tries");
}
