namespace Borlex.Network;

/// <summary>Opens a chest of the task marathon.</summary>
public sealed class TaskMarathonTakeChestOperation(int offerId, int chestIndex)
    : BaseApiOperation<TaskMarathonTakeChestOperation.Request, TaskMarathonTakeChestOperation.Response>(
        new() { OfferId = offerId, ChestIndex = chestIndex })
{
    public sealed class Request() : OfferRequest("tm_ch")
    {
        [JsonProperty("cid")]
        public int ChestIndex { get; init; }
    }

    public sealed class Response : RewardResponse;
}
