namespace Borlex.Static;

/// <summary>A reward on a task bar, which opens at a number of stars.</summary>
public sealed class GameTaskReward
{
    [JsonProperty("stars")] public int Stars { get; init; }
    [JsonProperty("items")] public List<ItemCount> Reward { get; init; } = [];
}
