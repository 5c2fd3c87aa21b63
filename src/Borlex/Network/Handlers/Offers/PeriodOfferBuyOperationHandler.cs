/*
 * Looks the pack up in the static data, claims the matching payment, then grants the items and
 * records the purchase, all saved by one Commit.
 */
namespace Borlex.Network;

/// <summary>Grants a pack and marks it bought. That it is on sale is for the client to check.</summary>
public sealed class PeriodOfferBuyOperationHandler(LocalServiceProvider provider)
    : OperationHandler<PeriodOfferBuyOperation.Request, PeriodOfferBuyOperation.Response>(provider)
{
    protected override Promise<PeriodOfferBuyOperation.Response> Execute(
        PeriodOfferBuyOperation.Request request, PeriodOfferBuyOperation.Response response)
    {
        // PackId is the pack's position in Packs, not a key.
        var pack = Game.Static.PeriodOffers.All.GetValueOrDefault(request.OfferId)?.Packs?.ElementAtOrDefault(request.PackId);
        if (pack?.Reward is not { Length: > 0 } items)
            return Promise.Resolved(response);
        // Comes after the pack check, so a missing or empty pack leaves the payment unmarked.
        // Without a match nothing is granted or saved.
        if (!LocalData.TryMarkDelivered<PeriodOfferMetaPayment>(paid => paid.OfferId == request.OfferId && paid.Id == request.PackId))
            return Promise.Resolved(response);

        response.Result = LocalData.AddItems(items, response);
        LocalData.GetPeriodOffers().SetPackBuyed(request.OfferId, request.PackId);
        response.GetUser().PeriodOffers = LocalData.GetPeriodOffers();
        return Commit(response);
    }
}
