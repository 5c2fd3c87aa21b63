namespace Borlex.Static;

/// <summary>An achievement with its steps.</summary>
public sealed class StaticAchievement : StaticCollectionItemCode
{
    [JsonProperty("type")] public AchievementType Type { get; init; }

    /// <summary>The account level from which it is shown.</summary>
    [JsonProperty("min_lvl")] public int MinLevel { get; init; }

    [JsonProperty("levels")] public AchievementLevel[] Levels { get; init; } = [];
}
