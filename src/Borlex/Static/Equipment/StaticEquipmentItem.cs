/*
 * Combines one record's own fields with lookups in Game.Static to give its abilities, base item,
 * icons and text keys. The lookups run when a member is read, not while the JSON is deserialized.
 * Ranks drive both the rarity and the upgraded icon.
 */
namespace Borlex.Static;

/// <summary>One rank of an equipment family. All ranks share the name and description of the family's base item.</summary>
public sealed class StaticEquipmentItem : Item
{
    private const int LAST_PLAIN_RANK = 2;
    private const string ICON_FOLDER = "img/equipment/";

    [JsonProperty("base_id")] internal int baseItemId;
    [JsonProperty("abilities")] internal int[]? abilityIds;

    /// <summary>The lowest rank of each rarity, in rising order.</summary>
    public static IReadOnlyDictionary<EquipmentRareType, int> LevelsByRare { get; } = new OrderedDictionary<EquipmentRareType, int>
    {
        [EquipmentRareType.EQUIPMENT_RARE_NORMAL] = 1,
        [EquipmentRareType.EQUIPMENT_RARE_GOOD] = 2,
        [EquipmentRareType.EQUIPMENT_RARE_BETTER] = 3,
        [EquipmentRareType.EQUIPMENT_RARE_EXCELLENT] = 4,
        [EquipmentRareType.EQUIPMENT_RARE_EPIC] = 7,
        [EquipmentRareType.EQUIPMENT_RARE_LEGENDARY] = 11,
    };

    /// <summary>
    /// Filled from "rare", yet it is a rank and not a rarity: rank 5 gives
    /// EQUIPMENT_RARE_EXCELLENT, the last entry whose lowest rank is not above 5.
    /// </summary>
    [JsonProperty("rare")] public int Rank { get; init; }
    [JsonProperty("class")] public EquipmentClass Class { get; init; }

    /// <summary>
    /// Resolved on the first read and then kept. An unknown id leaves a null in its place, so
    /// positions still match abilityIds.
    /// </summary>
    public EquipmentAbility?[] Abilities => field ??= [.. (abilityIds ?? []).Select(Game.Static.Equipment.GetAbility)];
    public StaticEquipmentItem? BaseItem => Game.Static.Items.GetEquipment(baseItemId);
    public PlayerCharacteristic? BaseCharacteristic => Game.Static.Equipment.GetTypeAssocData(Type)?.Characteristic;
    public bool IsUpgraded => Rank > LAST_PLAIN_RANK;

    public string TypeIconPath => $"{ICON_FOLDER}type/{Type}";
    public string? AbilityIconPath => (IconReplace ?? BaseItem?.ModelId) is { } name ? ICON_FOLDER + name : null;
    /// <summary>
    /// Rank 3 is the first to get "_up", and a replaced icon never gets it.
    /// </summary>
    public override string? IconPath => AbilityIconPath is { } path && IconReplace == null && IsUpgraded ? path + "_up" : AbilityIconPath;
    public override string NameLocaleKey => $"item_{(BaseItem ?? this).Id}";
    public override string DescLocaleKey => $"item_desc_{(BaseItem ?? this).Id}";

    /// <summary>A rank below 1 has no rarity and gives 0.</summary>
    public static EquipmentRareType GetRareTypeByRank(int rank) => LevelsByRare.LastOrDefault(rarity => rarity.Value <= rank).Key;
}
