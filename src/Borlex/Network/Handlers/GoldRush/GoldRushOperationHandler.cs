/*
 * Finds the pack at the requested index, marks its payment delivered, counts the pack as taken and
 * grants its items. Both refusals come before the payment is marked, so a missing or empty pack
 * does not use it up.
 */
namespace Borlex.Network;

/// <summary>Delivers a paid pack. How often it may be taken is for the client to check.</summary>
public sealed class GoldRushOperationHandler(LocalServiceProvider provider)
    : OfferOperationHandler<GoldRushOfferOperation.Request, GoldRushOfferOperation.Response, ServerOfferGoldRush>(provider)
{
    protected override Promise<GoldRushOfferOperation.Response> Execute(
        GoldRushOfferOperation.Request request, GoldRushOfferOperation.Response response, ServerOfferGoldRush offer)
    {
        if (offer.ServerOffers?.ElementAtOrDefault(request.Index) is not { } pack)
            return Error(response, $"GR offer {request.Index} not found");
        if (pack.Items is not { Count: > 0 } reward)
            return Error(response, $"GR offer {request.Index} reward is empty");
        // When no payment gets marked, the answer carries neither error nor reward, and nothing is
        // counted or committed.
        if (!LocalData.TryMarkDelivered<GoldRushMetaPayment>(paid => paid.OfferId == request.OfferId && paid.Index == request.Index))
            return Promise.Resolved(response);

        (offer.TakenOffers ??= []).Increase(request.Index);
        response.Reward = Grant(reward, request, response, offer);
        return Commit(request, response, offer);
    }
}
