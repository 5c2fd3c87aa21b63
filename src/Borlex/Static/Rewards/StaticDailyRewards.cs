namespace Borlex.Static;

/// <summary>The daily rewards file as read.</summary>
public sealed class StaticDailyRewards
{
    [JsonProperty("daily")] public DailyRewardData Daily { get; init; } = new();
    [JsonProperty("chests")] public DailyRewardData Chests { get; init; } = new();
}
