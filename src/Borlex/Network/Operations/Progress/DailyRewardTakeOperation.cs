namespace Borlex.Network;

/// <summary>Takes a day's reward, or the chest of a total number of days.</summary>
public sealed class DailyRewardTakeOperation(int day, IEnumerable<ItemCount>? reward, bool? isChest = null)
    : BaseApiOperation<DailyRewardTakeOperation.Request, DailyRewardTakeOperation.Response>(
        new() { Day = day, IsChest = isChest, Reward = reward?.ToList() })
{
    public sealed class Request() : BaseApiRequest("daily_rwrd")
    {
        [JsonProperty("d")]
        public int Day { get; init; }

        [JsonProperty("chest")]
        public bool? IsChest { get; init; }

        [JsonProperty("rwrd")]
        public List<ItemCount>? Reward { get; init; }
    }

    public sealed class Response : RewardResponse;
}
