namespace Borlex.Network;

/// <summary>Takes the reward of a marathon task.</summary>
public sealed class TaskMarathonCompleteTaskOperation(int offerId, int day, int task)
    : BaseApiOperation<TaskMarathonCompleteTaskOperation.Request, TaskMarathonCompleteTaskOperation.Response>(
        new() { OfferId = offerId, Day = day, Task = task })
{
    public sealed class Request() : OfferRequest("tm_c")
    {
        [JsonProperty("d")]
        public int Day { get; init; }

        [JsonProperty("t")]
        public int Task { get; init; }
    }

    public sealed class Response : BaseApiResponse
    {
        [JsonProperty("rwrd")]
        public List<ItemCount>? Reward { get; set; }

        [JsonProperty("pt")]
        public int? Points { get; set; }
    }
}
