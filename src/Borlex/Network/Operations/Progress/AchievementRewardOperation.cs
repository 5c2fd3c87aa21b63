namespace Borlex.Network;

/// <summary>Takes the reward of an achievement's current level.</summary>
public sealed class AchievementRewardOperation(AchievementType type)
    : BaseApiOperation<AchievementRewardOperation.Request, BaseApiResponse>(new() { Type = type })
{
    public sealed class Request() : BaseApiRequest("ach_rwrd")
    {
        [JsonProperty("t")]
        public AchievementType Type { get; init; }
    }
}
