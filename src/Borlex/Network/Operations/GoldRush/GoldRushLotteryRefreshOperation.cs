/*
 * Sends only the offer id; the answer is a plain BaseApiResponse without a reward member.
 */
namespace Borlex.Network;

/// <summary>Deals a new lottery field.</summary>
public sealed class GoldRushLotteryRefreshOperation(int offerId)
    : BaseApiOperation<GoldRushLotteryRefreshOperation.Request, BaseApiResponse>(new() { OfferId = offerId })
{
    public sealed class Request() : OfferRequest("gr_lottery_refresh");
}
