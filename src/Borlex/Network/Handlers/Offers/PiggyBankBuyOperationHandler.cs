/*
 * Works on the copy of the offer that OfferOperationHandler supplies, and claims the payment
 * before it grants.
 */
namespace Borlex.Network;

/// <summary>Pays out the piggy bank's content, kept within its bounds, and ends it.</summary>
public sealed class PiggyBankBuyOperationHandler(LocalServiceProvider provider)
    : OfferOperationHandler<PiggyBankBuyOperation.Request, PiggyBankBuyOperation.Response, ServerOfferPiggyBank>(provider)
{
    protected override Promise<PiggyBankBuyOperation.Response> Execute(
        PiggyBankBuyOperation.Request request, PiggyBankBuyOperation.Response response, ServerOfferPiggyBank offer)
    {
        if (offer.ItemId is not { } itemId)
            return Error(response, ErrorCodes.NO_REWARD(ServerOfferPiggyBank.TYPE));
        if (!LocalData.TryMarkDelivered<PiggyBankMetaPayment>(paid => paid.OfferId == request.OfferId))
            return Promise.Resolved(response);

        var (count, min, max) = (offer.Count ?? 0, offer.MinCount ?? 0, offer.MaxCount ?? 0);
        // With bounds 100 and 500, a count of 50 pays 100, 300 pays 300 and 700 pays 500. A
        // missing bound counts as 0.
        response.Reward = [new ItemCount(itemId, count < min ? min : Math.Min(count, max))];
        Grant(response.Reward, request, response, offer);
        // Must precede Commit, which writes this copy back over the stored record.
        offer.IsEnded = true;
        return Commit(request, response, offer);
    }
}
