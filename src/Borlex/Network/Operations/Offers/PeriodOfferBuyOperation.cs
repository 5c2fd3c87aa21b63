namespace Borlex.Network;

/// <summary>Delivers a pack of a period offer.</summary>
public sealed class PeriodOfferBuyOperation(int offerId, int packId)
    : BaseApiOperation<PeriodOfferBuyOperation.Request, PeriodOfferBuyOperation.Response>(new() { OfferId = offerId, PackId = packId })
{
    public sealed class Request() : BaseApiRequest("po_buy")
    {
        [JsonProperty("oid")]
        public int OfferId { get; init; }

        /// <summary>The index of the pack.</summary>
        [JsonProperty("pid")]
        public int PackId { get; init; }
    }

    public sealed class Response : BaseApiResponse
    {
        [JsonProperty("ic")]
        public List<ItemCount>? Result { get; set; }
    }
}
