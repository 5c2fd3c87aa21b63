namespace Borlex.Network;

/// <summary>Takes the reward of the lottery's full bar.</summary>
public sealed class GoldRushLotteryBarOperation(int offerId)
    : BaseApiOperation<GoldRushLotteryBarOperation.Request, GoldRushLotteryBarOperation.Response>(new() { OfferId = offerId })
{
    public sealed class Request() : OfferRequest("gr_bar");

    public sealed class Response : RewardResponse;
}
