/*
 * Sends the offer and the task index as "tid"; the action "gr_task" is shared with
 * GoldRushExchangeOperation, so the key tells the two bodies apart.
 */
namespace Borlex.Network;

/// <summary>Takes the reward of a gold-rush task.</summary>
public sealed class GoldRushTaskOperation(int offerId, int taskIndex)
    : BaseApiOperation<GoldRushTaskOperation.Request, GoldRushTaskOperation.Response>(new() { OfferId = offerId, TaskIndex = taskIndex })
{
    public sealed class Request() : OfferRequest("gr_task")
    {
        [JsonProperty("tid")]
        public int TaskIndex { get; init; }
    }

    public sealed class Response : RewardResponse;
}
