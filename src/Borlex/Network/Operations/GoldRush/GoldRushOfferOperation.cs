namespace Borlex.Network;

/// <summary>Delivers a gold-rush pack that was paid in the store or by an advert.</summary>
public sealed class GoldRushOfferOperation(int offerId, int index)
    : BaseApiOperation<GoldRushOfferOperation.Request, GoldRushOfferOperation.Response>(new() { OfferId = offerId, Index = index })
{
    public sealed class Request() : OfferRequest("gr_buy_offer")
    {
        [JsonProperty("oid")]
        public int Index { get; init; }
    }

    public sealed class Response : RewardResponse;
}
