/*
 * Builds a new lottery field from the offer's stored lottery and commits it. Without a stored
 * lottery the old field stays, yet the offer is still committed.
 */
namespace Borlex.Network;

/// <summary>Deals a new field for nothing; the bar and the tries stay.</summary>
public sealed class GoldRushLotteryRefreshOperationHandler(LocalServiceProvider provider)
    : OfferOperationHandler<GoldRushLotteryRefreshOperation.Request, BaseApiResponse, ServerOfferGoldRush>(provider)
{
    protected override Promise<BaseApiResponse> Execute(
        GoldRushLotteryRefreshOperation.Request request, BaseApiResponse response, ServerOfferGoldRush offer)
    {
        if (offer.ServerLottery is { } lottery)
            offer.LotteryField = new LocalLotteryField(LocalData, lottery);
        // LotteryExcepts belongs to the replaced field, so it must not carry over.
        offer.LotteryExcepts = null;
        return Commit(request, response, offer);
    }
}
