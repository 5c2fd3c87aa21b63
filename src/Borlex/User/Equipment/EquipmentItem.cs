using System.Diagnostics.CodeAnalysis;

namespace Borlex.User;

/// <summary>One owned copy of an equipment item, with its level and the slot it is worn in.</summary>
public sealed class EquipmentItem
{
    private List<UserEquipmentAbility>? _activeAbilities;

    public EquipmentItem(int id, ServerEquipmentItem record)
    {
        Id = id;
        Update(record);
    }

    public event Action? Updated;

    public int Id { get; }

    public StaticEquipmentItem Item { get; private set; }

    public int Level { get; private set; }

    public ItemType Slot { get; private set; }

    /// <summary>The rule that the collection's last merge check found for this piece.</summary>
    public EquipmentMergeRank? MergeData { get; internal set; }

    public bool IsEquipped => Slot > ItemType.UNDEFINED;

    public int MaxLevel => GetLevels().Count;

    public Item? UpgradeItem => Game.Static.Equipment.GetTypeAssocData(Item.Type)?.UpgradeItem;

    public bool CanLevelUp => Level < MaxLevel && GetLevelUpPrice().All(price => price.EnoughInUser);

    /// <summary>Tells a shortage of money alone from a shortage of scrolls.</summary>
    public bool CanLevelUpWithoutMoney =>
        Level < MaxLevel && GetLevelUpPrice().All(price => price.Item?.IsMoney1 == true || price.EnoughInUser);

    public bool CanRecycle => Level > ServerEquipmentItem.FIRST_LEVEL;

    public bool CanBeMerged => MergeData != null;

    public bool CanBeEquipped => WornInOwnSlot == null;

    public bool NeedNotifToEquip => WornInOwnSlot is not { } worn || worn.Item.Rank < Item.Rank;

    private EquipmentItem? WornInOwnSlot => Game.User.Equipment.GetEquipmentBySlot(Item.Type);

    /// <summary>A piece that nobody owns, for previews and simulations.</summary>
    public static EquipmentItem FromItem(StaticEquipmentItem item, int level = ServerEquipmentItem.FIRST_LEVEL) =>
        new(0, new ServerEquipmentItem(item.Id, level, ItemType.UNDEFINED));

    [MemberNotNull(nameof(Item))]
    public void Update(ServerEquipmentItem record)
    {
        Item = Game.Static.Items.GetEquipment(record.ItemId) ?? throw new ArgumentException($"[EquipmentItem] No item {record.ItemId}");
        Level = record.Level;
        Slot = record.Slot;
        _activeAbilities = null;
        Updated?.Invoke();
    }

    /// <summary>Row i belongs to level i + 1, and holds the price of leaving that level.</summary>
    public IReadOnlyList<EquipmentLevel> GetLevels() =>
        Game.Static.Equipment.GetLevelsByTypeAndRank(Item.Type, Item.Rank, Item.Class) ?? [];

    public EquipmentLevel GetLevelData() => GetLevels()[Level - 1];

    /// <summary>Money, then scrolls, even where a count is 0.</summary>
    public List<ItemCount> GetLevelPrice(int level)
    {
        var row = GetLevels()[level - 1];
        return [new(Game.Static.Items.Money1, row.Money), new(UpgradeItem, row.Scroll)];
    }

    public List<ItemCount> GetLevelUpPrice() => GetLevelPrice(Level);

    /// <summary>What levelling the piece has cost.</summary>
    public List<ItemCount> GetRecycleItems() =>
        Enumerable.Range(ServerEquipmentItem.FIRST_LEVEL, Math.Clamp(Level - 1, 0, MaxLevel))
            .SelectMany(GetLevelPrice)
            .GetUniqueItemCounts();

    /// <summary>The abilities of every rank of the family.</summary>
    public List<UserEquipmentAbility> GetAllPossibleAbilities() =>
    [
        .. from variant in Game.Static.Items.Equipment
           where variant.BaseItem == Item.BaseItem
           from ability in variant.Abilities.OfType<EquipmentAbility>()
           select new UserEquipmentAbility(variant, ability, IsActive: Item.Rank >= variant.Rank),
    ];

    /// <summary>Abilities accumulate: a piece has those of every rank of its family up to its own.</summary>
    public IReadOnlyList<UserEquipmentAbility> GetActiveAbilities() => _activeAbilities ??= GetActiveAbilitiesForCurrentRank();

    public List<UserEquipmentAbility> GetActiveAbilitiesForCurrentRank() => GetAllPossibleAbilities().FindAll(entry => entry.IsActive);

    public bool HasActiveAbility<T>([NotNullWhen(true)] out T? ability)
        where T : EquipmentAbility
    {
        ability = GetActiveAbilities().Select(entry => entry.Ability).OfType<T>().FirstOrDefault();
        return ability != null;
    }
}
