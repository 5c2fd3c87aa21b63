namespace Borlex.Static;

/// <summary>A merge rule: the rank of each piece it takes, and the rank it yields.</summary>
public sealed class EquipmentMergeRank
{
    [JsonProperty("items")] public List<int> NeedRanks { get; init; } = [];
    [JsonProperty("result")] public int ResultRank { get; init; }
}
