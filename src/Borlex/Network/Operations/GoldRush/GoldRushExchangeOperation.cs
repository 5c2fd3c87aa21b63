/*
 * Sends the offer and the exchange index under the action "gr_task", which GoldRushTaskOperation
 * uses too; here the index travels as "eid", there as "tid".
 */
namespace Borlex.Network;

/// <summary>Makes a gold-rush trade.</summary>
public sealed class GoldRushExchangeOperation(int offerId, int index)
    : BaseApiOperation<GoldRushExchangeOperation.Request, GoldRushExchangeOperation.Response>(
        new() { OfferId = offerId, ExchangeIndex = index })
{
    public sealed class Request() : OfferRequest("gr_task")
    {
        [JsonProperty("eid")]
        public int ExchangeIndex { get; init; }
    }

    public sealed class Response : RewardResponse;
}
