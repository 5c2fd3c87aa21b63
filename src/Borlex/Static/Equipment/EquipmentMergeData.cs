namespace Borlex.Static;

/// <summary>The merge rules of one slot.</summary>
public sealed class EquipmentMergeData
{
    [JsonProperty("ranks")] public List<EquipmentMergeRank> Ranks { get; init; } = [];
}
