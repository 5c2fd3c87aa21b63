namespace Borlex.Static;

/// <summary>The rewards of one task bar, as the file has them.</summary>
public sealed class GameTasksRewardsData
{
    [JsonProperty("data")] public List<GameTaskReward> Rewards { get; init; } = [];
}
