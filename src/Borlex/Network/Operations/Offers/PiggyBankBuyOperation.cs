namespace Borlex.Network;

/// <summary>Pays out the piggy bank.</summary>
public sealed class PiggyBankBuyOperation(int offerId)
    : BaseApiOperation<PiggyBankBuyOperation.Request, PiggyBankBuyOperation.Response>(new() { OfferId = offerId })
{
    public sealed class Request() : OfferRequest("pb_end");

    public sealed class Response : RewardResponse;
}
