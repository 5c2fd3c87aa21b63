/*
 * Holds one member per kind of design file, filled one at a time by StaticDataParser.LoadFile. The
 * same method fills two kinds of instance: the result of a load, and a scratch object on the
 * worker of StaticDataPrefetch. A member is null until its file has been read, and stays null when
 * the read fails, so readers have to check. With opt-in serialization only the members that carry
 * a JSON name are written or read as JSON.
 */
using static Borlex.Static.StaticDataFileName;

namespace Borlex.Static;

/// <summary>The design files as read; one that could not be read is null.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class StaticDataFiles
{
    /// <summary>
    /// The type declared here decides what the file is read as, because LoadFile infers it from the
    /// member. An OrderedDictionary keeps its records in the order they were added, which a plain
    /// Dictionary does not promise.
    /// </summary>
    [JsonProperty(ITEMS)] public OrderedDictionary<int, Item>? ItemsJson { get; set; }
    [JsonProperty(SETTINGS)] public Settings? Settings { get; set; }
    [JsonProperty(DROPS)] public OrderedDictionary<int, Drop>? Drops { get; set; }
    [JsonProperty(SHOP)] public OrderedDictionary<int, ShopItem>? Shop { get; set; }
    [JsonProperty(BANK)] public OrderedDictionary<int, StaticBankItem>? Bank { get; set; }
    [JsonProperty(BANK_PACKS)] public OrderedDictionary<int, StaticBankPack>? BankPacks { get; set; }
    [JsonProperty(SORTING_DATA)] public Dictionary<string, IconSortingData>? SortingData { get; set; }
    [JsonProperty(ABILITIES)] public AbilitiesData? Abilities { get; set; }
    [JsonProperty(UNITS)] public OrderedDictionary<int, UnitSettings>? Units { get; set; }
    /// <summary>
    /// A record's own id has to equal its key here, as DesignLimits.KeyedById demands.
    /// </summary>
    [JsonProperty(MAPS)] public OrderedDictionary<int, Map>? Maps { get; set; }
    [JsonProperty(MAPS_DATA)] public OrderedDictionary<int, MapData>? MapDatas { get; set; }
    [JsonProperty(WAVE_PATTERNS)] public OrderedDictionary<int, LevelWaveData>? WavePatterns { get; set; }
    [JsonProperty(WAVE_PATTERNS_NEW)] public OrderedDictionary<int, LevelWavePatternData>? WavePatternsNew { get; set; }
    [JsonProperty(GLOBAL_PLAYER_LEVELS)] public OrderedDictionary<int, GlobalPlayerLevel>? GlobalPlayerLevels { get; set; }
    [JsonProperty(PLAYER_CHARACTERISTICS)] public OrderedDictionary<int, PlayerCharacteristic>? PlayerCharacteristics { get; set; }
    [JsonProperty(EVOLVE)] public OrderedDictionary<int, EvolveItem>? Evolve { get; set; }
    [JsonProperty(PATROL)] public OrderedDictionary<string, PatrolData>? Patrol { get; set; }
    /// <summary>
    /// Shares its space of ids with the items, so an id in a price or reward may belong to either
    /// member.
    /// </summary>
    [JsonProperty(EQUIPMENT)] public OrderedDictionary<int, StaticEquipmentItem>? Equipment { get; set; }
    [JsonProperty(EQUIPMENT_MERGE)] public OrderedDictionary<ItemType, EquipmentMergeData>? EquipmentMerge { get; set; }
    /// <summary>
    /// Of the same type as the member below but read from another file, so the compiler would not
    /// notice if the two were swapped.
    /// </summary>
    [JsonProperty(EQUIPMENT_LEVELS)] public OrderedDictionary<int, EquipmentTypeLevels>? EquipmentLevels { get; set; }
    [JsonProperty(EQUIPMENT_LEVELS_S)] public OrderedDictionary<int, EquipmentTypeLevels>? EquipmentLevelsS { get; set; }
    [JsonProperty(EQUIPMENT_ABILITIES)] public EquipmentAbilitiesData? EquipmentAbilities { get; set; }
    [JsonProperty(ITEM_TYPE_INFOS)] public OrderedDictionary<ItemType, ItemTypeInfo>? ItemTypeInfos { get; set; }
    [JsonProperty(UNIT_STATES)] public OrderedDictionary<int, UnitStateRecord>? UnitStates { get; set; }
    [JsonProperty(DAILY_REWARDS)] public StaticDailyRewards? StaticDailyRewards { get; set; }
    [JsonProperty(GAME_TASKS)] public OrderedDictionary<int, GameTask>? GameTasks { get; set; }
    [JsonProperty(GAME_TASK_REWARDS)] public OrderedDictionary<string, GameTasksRewardsData>? GameTasksRewards { get; set; }
    [JsonProperty(ACHIEVEMENTS)] public OrderedDictionary<int, StaticAchievement>? Achievements { get; set; }
    [JsonProperty(SHOP_CHESTS)] public OrderedDictionary<string, ShopChest>? ShopChests { get; set; }
    [JsonProperty(PASS)] public OrderedDictionary<int, StaticPass>? Passes { get; set; }
    [JsonProperty(PERIOD_OFFERS)] public OrderedDictionary<int, StaticPeriodOffer>? PeriodOffers { get; set; }
    [JsonProperty(DAILY_SHOP)] public OrderedDictionary<int, DailyShop>? DailyShops { get; set; }
    [JsonProperty(ONE_DAY_NOTIFS)] public OrderedDictionary<int, OneDayNotif>? OneDayNotifs { get; set; }

    /// <summary>
    /// Has no JSON name, so it is left out when this object is serialized. LoadFile fills it from
    /// the object under "lang" inside the language file, and falls back to the English texts when
    /// that gives none.
    /// </summary>
    public Dictionary<string, string>? Localization { get; set; }
}
