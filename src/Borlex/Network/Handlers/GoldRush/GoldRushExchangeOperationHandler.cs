/*
 * Swaps one set of items for another, within a limit kept per trade on the offer. The checks all
 * come before the first change, so a refusal leaves the offer and the player's items as they were.
 * The count, the payment and the grant then follow together, ahead of Commit.
 */
namespace Borlex.Network;

/// <summary>Makes a trade while any of it is left.</summary>
public sealed class GoldRushExchangeOperationHandler(LocalServiceProvider provider)
    : OfferOperationHandler<GoldRushExchangeOperation.Request, GoldRushExchangeOperation.Response, ServerOfferGoldRush>(provider)
{
    protected override Promise<GoldRushExchangeOperation.Response> Execute(
        GoldRushExchangeOperation.Request request, GoldRushExchangeOperation.Response response, ServerOfferGoldRush offer)
    {
        var index = request.ExchangeIndex;
        // An index outside the list, negative ones included, gives null and is refused.
        if (offer.ServerExchange?.ElementAtOrDefault(index) is not { } trade)
            return Error(response, $"GR exc {index} not found");
        // With a limit of 2, counts of 0 and 1 pass and 2 is refused. Before the first trade there
        // is no dictionary, and comparing null with the limit is false, so the trade goes on.
        if (offer.TakenExchanges?.GetValueOrDefault(index) >= trade.MaxCount)
            return Error(response, $"GR exc {index} already taken");
        if (trade is not { InItems.Count: > 0, OutItems.Count: > 0 })
            return Error(response, $"GR task {index} in or out items is empty");
        if (!CanPay(trade.InItems))
            return Error(response, $"GR task {index} in items not enough");

        (offer.TakenExchanges ??= []).Increase(index);
        // Paying relies on the CanPay check above.
        Pay(trade.InItems, response);
        response.Reward = Grant(trade.OutItems, request, response, offer);
        return Commit(request, response, offer);
    }
}
