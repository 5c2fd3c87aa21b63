namespace Borlex.Network;

/// <summary>Takes a bank pack for a watched advert.</summary>
public sealed class BuyBankItemPackWithAdOperation(int packId)
    : BaseApiOperation<BuyBankItemPackWithAdOperation.Request, BaseApiResponse>(new() { PackId = packId })
{
    public sealed class Request() : BaseApiRequest("buy_bank_pack_advert")
    {
        [JsonProperty("packId")]
        public int PackId { get; init; }
    }
}
