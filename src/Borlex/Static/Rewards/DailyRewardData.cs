namespace Borlex.Static;

/// <summary>Rewards by day number.</summary>
public sealed class DailyRewardData
{
    [JsonProperty("items")] public OrderedDictionary<int, ItemCount[]> Rewards { get; init; } = [];
}
