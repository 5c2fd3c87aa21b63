namespace Borlex.Static;

/// <summary>A step of an achievement: the count to reach and its reward.</summary>
public sealed class AchievementLevel
{
    [JsonProperty("value")] public int Value { get; init; }
    [JsonProperty("rwrd")] public ItemCount[] Reward { get; init; } = [];
}
