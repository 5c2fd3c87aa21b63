namespace Borlex.Static;

/// <summary>A row of a level table.</summary>
public sealed class EquipmentLevel : StaticCollectionItemCode
{
    /// <summary>For the reader of the file: rows are found by position.</summary>
    [JsonProperty("equip_lvl")] public int Level { get; init; }

    [JsonProperty("money")] public int Money { get; init; }
    [JsonProperty("scrolls")] public int Scroll { get; init; }
    [JsonProperty("val")] public float Value { get; init; }
}
