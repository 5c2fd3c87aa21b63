/*
 * Describes one wave of a main map and turns its reward counts into item lists. Each list is built
 * from the counts when first read and then kept, so the item catalogue must be loaded by then, and
 * later reads return the same list object.
 */
namespace Borlex.Static;

/// <summary>A wave of a main map: timed sub-waves, perhaps a boss, and its rewards.</summary>
public sealed class LevelWavePatternData : StaticCollectionItemCode
{
    /// <summary>The id of the map whose wave this is.</summary>
    [JsonProperty("pattern_id")] public int PatternId { get; init; }

    [JsonProperty("w_index")] public int WaveIndex { get; init; }
    [JsonProperty("type")] public PatternType Type { get; init; }
    [JsonProperty("duration")] public float Duration { get; init; }
    [JsonProperty("boss")] public int BossId { get; init; }
    [JsonProperty("subwave")] public LevelSubWaveData[] SubWaves { get; init; } = [];
    [JsonProperty("money")] public int Money { get; init; }
    [JsonProperty("scrolls")] public int Scrolls { get; init; }
    [JsonProperty("c_equip")] public int CommonEquip { get; init; }

    /// <summary>Scales enemy hit points; 0 or less means the settings' default for the wave.</summary>
    [JsonProperty("hps")] public float HpKoef { get; init; }

    [JsonProperty("otr_money1")] internal int _oneTimeMoney1;
    [JsonProperty("otr_money2")] internal int _oneTimeMoney2;
    [JsonProperty("otr_pkey")] internal int _oneTimePurpleKeys;
    [JsonProperty("otr_bkey")] internal int _oneTimeBlueKeys;

    /// <summary>
    /// With Money 100, Scrolls 0 and CommonEquip 2 the list has two entries, because Reward yields
    /// nothing for a count of 0 or less.
    /// </summary>
    public List<ItemCount> RewardForWin => field ??=
        [.. Reward(Item.MONEY1, Money), .. Reward(Item.SCROLL, Scrolls), .. Reward(NormalContainer, CommonEquip)];

    public List<ItemCount> RewardForLose => field ??= [.. Reward(Item.MONEY1, Money)];

    public List<ItemCount> OneTimeRewards => field ??=
    [
        .. Reward(Item.MONEY1, _oneTimeMoney1),
        .. Reward(Item.MONEY2, _oneTimeMoney2),
        .. Reward(Item.PURPLE_CHEST_KEY, _oneTimePurpleKeys),
        .. Reward(Item.BLUE_CHEST_KEY, _oneTimeBlueKeys),
    ];

    /// <summary>
    /// Looked up before Reward checks the count, so even a wave with no equipment asks the
    /// catalogue for it; the result may be null.
    /// </summary>
    private static Item? NormalContainer => Game.Static.Items.GetEquipmentContainer(
        ItemType.EQUIP_CONTAINER, StaticEquipmentItem.LevelsByRare[EquipmentRareType.EQUIPMENT_RARE_NORMAL]);

    /// <summary>
    /// Checks the count before the lookup, so a code is resolved only when it is rewarded.
    /// </summary>
    private static ItemCount[] Reward(string code, int count) => count > 0 ? Reward(Game.Static.Items[code], count) : [];

    private static ItemCount[] Reward(Item? item, int count) => count > 0 ? [new ItemCount(item, count)] : [];
}
