namespace Borlex.Network;

/// <summary>Takes one reward of a pass.</summary>
public sealed class PassThresholdRewardOperation(int passId, int thresholdLevel, int rewardRank)
    : BaseApiOperation<PassThresholdRewardOperation.Request, PassThresholdRewardOperation.Response>(
        new() { PassId = passId, ThresholdLevel = thresholdLevel, RewardRank = rewardRank })
{
    public sealed class Request() : BaseApiRequest("pass_thr_rwrd")
    {
        [JsonProperty("pid")]
        public int PassId { get; init; }

        [JsonProperty("tid")]
        public int ThresholdLevel { get; init; }

        [JsonProperty("rid")]
        public int RewardRank { get; init; }
    }

    public sealed class Response : BaseApiResponse
    {
        [JsonProperty("r")]
        public List<ItemCount>? Reward { get; set; }
    }
}
