/*
 * Grants the reward of the lottery's points bar once enough points are gathered. The points come
 * from GoldRushLotteryOperationHandler, which adds them with each opened cell, and IsTaken on the
 * same bar stops a second payout.
 */
namespace Borlex.Network;

/// <summary>Pays the full bar once.</summary>
public sealed class GoldRushLotteryBarOperationHandler(LocalServiceProvider provider)
    : OfferOperationHandler<GoldRushLotteryBarOperation.Request, GoldRushLotteryBarOperation.Response, ServerOfferGoldRush>(provider)
{
    protected override Promise<GoldRushLotteryBarOperation.Response> Execute(
        GoldRushLotteryBarOperation.Request request, GoldRushLotteryBarOperation.Response response, ServerOfferGoldRush offer)
    {
        // A player who has not opened a cell yet gets an empty bar, which then fails the points
        // check.
        var bar = offer.LotteryBar ??= new LocalLotteryBar();
        if (bar.IsTaken == true)
            return Error(response, "GR bar is already taken");
        // Missing points count as zero, and a lottery without a bar design is refused with the
        // same text.
        if (offer.ServerLottery?.Bar is not { } design || (bar.LotteryPoints ?? 0) < design.NeedPoints)
            return Error(response, "GR bar not enough points");

        bar.IsTaken = true;
        response.Reward = Grant([design.Reward], request, response, offer);
        return Commit(request, response, offer);
    }
}
