using System.Diagnostics.CodeAnalysis;

namespace Borlex.Static;

/// <summary>The catalogue of all items, equipment included.</summary>
public sealed class Items(IEnumerable<KeyValuePair<int, Item>> records) : StaticCollectionCode<Item>(records)
{
    /// <summary>The items that the game finds by code, which every items file must hold.</summary>
    public static readonly string[] WellKnownCodes =
        [Item.MONEY1, Item.MONEY2, Item.EXP, Item.ENERGY, Item.ETERNAL_ENERGY, Item.REVIVAL, Item.SCROLL, Item.HEAL, Item.NOADS];

    public Item Money1 => field ??= WellKnown(Item.MONEY1);
    public Item Money2 => field ??= WellKnown(Item.MONEY2);
    public Item Exp => field ??= WellKnown(Item.EXP);
    public Item Energy => field ??= WellKnown(Item.ENERGY);
    public Item EternalEnergy => field ??= WellKnown(Item.ETERNAL_ENERGY);
    public Item Revival => field ??= WellKnown(Item.REVIVAL);
    public Item Scroll => field ??= WellKnown(Item.SCROLL);
    public Item Heal => field ??= WellKnown(Item.HEAL);
    public Item NoAds => field ??= WellKnown(Item.NOADS);

    public StaticEquipmentItem[] Equipment => [.. AllEquipment];

    private IEnumerable<StaticEquipmentItem> AllEquipment => All.Values.OfType<StaticEquipmentItem>();

    public Items AddEquipment(IEnumerable<KeyValuePair<int, StaticEquipmentItem>> equipment)
    {
        foreach (var (id, item) in equipment)
        {
            All.Add(id, item);
            item.Id = id;
        }

        return this;
    }

    public List<Item> GetAllByType(ItemType type) => [.. All.Values.Where(item => item.Type == type)];

    public Item? GetEquipmentContainer(ItemType containerType, int rare) =>
        All.Values.FirstOrDefault(item => item.Type == containerType && item.Value == rare);

    public StaticEquipmentItem? GetEquipment(int id) => Get(id) as StaticEquipmentItem;

    public StaticEquipmentItem? GetEquipment(StaticEquipmentItem? baseItem, int rank) =>
        AllEquipment.FirstOrDefault(item => item.Rank == rank && item.BaseItem == baseItem);

    /// <summary><see cref="ItemType.COMMON"/> stands for any slot.</summary>
    public StaticEquipmentItem[] GetEquipmentByLevel(int rank, ItemType type, EquipmentClass equipmentClass) =>
        [.. AllEquipment.Where(item => item.Rank == rank && item.Class == equipmentClass)
            .Where(item => type == ItemType.COMMON || item.Type == type)];

    public Item? GetByName(string text) =>
        All.Values.FirstOrDefault(item => string.Equals(item.Name, text, StringComparison.InvariantCultureIgnoreCase));

    /// <summary>Hands out the strongest running multiplier, and tells whether it multiplies at all.</summary>
    public bool HasRewardMultiplier([NotNullWhen(true)] out Item? result)
    {
        result = GetAllByType(ItemType.LEVEL_REWARD_MULTIPLIER).Where(item => item.IsTimerActive).MaxBy(item => item.Value);
        return result?.Value > 1;
    }

    // Every valid item file has these, so callers are spared the check; a miss is logged by the lookup.
    private Item WellKnown(string code) => Get(code)!;
}
