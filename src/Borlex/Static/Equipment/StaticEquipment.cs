namespace Borlex.Static;

/// <summary>The rules around equipment. A file that was not loaded answers null to every question.</summary>
public sealed class StaticEquipment(
    OrderedDictionary<ItemType, EquipmentMergeData>? merge,
    OrderedDictionary<int, EquipmentTypeLevels>? commonLevels,
    OrderedDictionary<int, EquipmentTypeLevels>? superLevels,
    OrderedDictionary<ItemType, ItemTypeInfo>? types,
    EquipmentAbilitiesData? abilities)
{
    internal IEnumerable<EquipmentAbility> AllAbilities => abilities?.Values.AsEnumerable() ?? [];

    public List<EquipmentLevel>? GetLevelsByTypeAndRank(ItemType type, int rank, EquipmentClass equipmentClass) =>
        (equipmentClass == EquipmentClass.Super ? superLevels : commonLevels)?.Values
        .FirstOrDefault(table => table.Type == type && table.Rank == rank)?.Levels;

    /// <summary>The merge rules that take a piece of the item's rank.</summary>
    public IEnumerable<EquipmentMergeRank>? GetAllMergeDatas(StaticEquipmentItem item) =>
        merge?.GetValueOrDefault(item.Type)?.Ranks.Where(rule => rule.NeedRanks.Contains(item.Rank));

    public ItemTypeInfo? GetTypeAssocData(ItemType type) => types?.GetValueOrDefault(type);

    public EquipmentAbility? GetAbility(int abilityId) => abilities?.GetValueOrDefault(abilityId);
}
