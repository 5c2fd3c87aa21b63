namespace Borlex.Static;

/// <summary>The level table of one slot and rank; row i is level i + 1.</summary>
public sealed class EquipmentTypeLevels : StaticCollectionItemCode
{
    [JsonProperty("type")] public ItemType Type { get; init; }
    [JsonProperty("rank")] public int Rank { get; init; }
    [JsonProperty("levels")] public List<EquipmentLevel> Levels { get; init; } = [];
}
