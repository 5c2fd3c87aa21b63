/*
 * Lets the offer refresh its own tries and commits on a true result. Otherwise the response goes
 * back as it came, without an error.
 */
namespace Borlex.Network;

/// <summary>Saves only when the tries have come back.</summary>
public sealed class GoldRushTriesUpdateOperationHandler(LocalServiceProvider provider)
    : OfferOperationHandler<GoldRushTriesUpdateOperation.Request, BaseApiResponse, ServerOfferGoldRush>(provider)
{
    protected override Promise<BaseApiResponse> Execute(
        GoldRushTriesUpdateOperation.Request request, BaseApiResponse response, ServerOfferGoldRush offer) =>
        offer.TryRefreshTries() ? Commit(request, response, offer) : Promise.Resolved(response);
}
