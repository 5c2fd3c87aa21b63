namespace Borlex.Network;

/// <summary>Grants the rewards for coming back through notifications.</summary>
public sealed class OneDayNotifGetRewardOperation(IEnumerable<int>? ids)
    : BaseApiOperation<OneDayNotifGetRewardOperation.Request, OneDayNotifGetRewardOperation.Response>(new() { Ids = ids?.ToList() })
{
    public sealed class Request() : BaseApiRequest("one_day_notif_reward")
    {
        [JsonProperty("ids")]
        public List<int>? Ids { get; init; }
    }

    public sealed class Response : BaseApiResponse
    {
        [JsonProperty("reward")]
        public List<ItemCount>? Reward { get; set; }
    }
}
