using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>Anything the player can own or be given.</summary>
public partial class Item : StaticCollectionItemCode
{
    private Drop? _drop;

    public Item()
    {
    }

    /// <summary>An item outside the catalogue that stands for several time items at once.</summary>
    public Item(int value, string? timeItemId, string? icon)
    {
        Value = value;
        TimeItemId = timeItemId;
        IconReplace = icon;
    }

    [JsonProperty("type", DefaultValueHandling = Ignore)] public ItemType Type { get; init; } = ItemType.COMMON;

    /// <summary>By kind: a container's rank, the seconds a time item adds, a reward multiplier's factor.</summary>
    [JsonProperty("val", DefaultValueHandling = Ignore)] public int Value { get; init; }

    /// <summary>The lowest player level at which a drop table gives the item.</summary>
    [JsonProperty("min_level", DefaultValueHandling = Ignore)] public int NeedLevel { get; init; }

    [JsonProperty("icon", DefaultValueHandling = Ignore)] public string? IconReplace { get; init; }

    /// <summary>The code of the item that this one counts towards.</summary>
    [JsonProperty("time_item", DefaultValueHandling = Ignore)] public string? TimeItemId { get; init; }

    [JsonProperty("eternal_boost", DefaultValueHandling = Ignore)] public string? EternalBoostName { get; init; }
    [JsonProperty("inv", DefaultValueHandling = Ignore)] public bool ShowInInventory { get; init; }
    [JsonProperty("drop", DefaultValueHandling = Ignore)] internal int _dropId;

    public virtual string NameLocaleKey => $"item_{Id}";
    public virtual string DescLocaleKey => $"item_desc_{Id}";
    public virtual string? IconPath => "img/icons/" + (string.IsNullOrEmpty(IconReplace) ? ModelId : IconReplace);

    public string Name => Utils.Localize(NameLocaleKey);
    public string Description => Utils.Localize(DescLocaleKey);
    public bool HasName => Game.Localization.ContainsKey(NameLocaleKey) && Name.Length > 0;
    public bool HasDescription => Game.Localization.ContainsKey(DescLocaleKey) && Description.Length > 0;

    public bool HasTimeItem => !string.IsNullOrEmpty(TimeItemId);
    public Item? TimeItem => HasTimeItem ? Game.Static.Items[TimeItemId] : null;
    public Item? CorrespondingEternalBoost => string.IsNullOrEmpty(EternalBoostName) ? null : Game.Static.Items[EternalBoostName];
    public long ValueToTime => Value;

    /// <summary>The player's count of a time item is the moment it runs out.</summary>
    public bool IsTimerActive => Game.User.Items.GetCount(this, false) >= GameTime.Now;

    /// <summary>What opening the item yields.</summary>
    public Drop? Drop
    {
        get
        {
            if (_drop != null)
                return _drop;
            if (_dropId > 0)
                return _drop = Game.Static.Drops.GetDrop(_dropId);
            if (ModelId == SCROLL)
                return _drop = OneOf(Game.Static.Items.GetAllByType(ItemType.SCROLL));
            if (!IsEquipmentContainer)
                return null;

            // A list that was tailored to what the player wears now must not be kept.
            var isFinal = Game.User.Equipment.IsRandomEquipAvailable(Value, ContainerSlot, out var available);
            var table = OneOf(available);
            _drop = isFinal ? table : null;
            return table;
        }
    }

    private ItemType ContainerSlot => Type switch
    {
        ItemType.WEAPON_CONTAINER => ItemType.WEAPON,
        ItemType.GLOVES_CONTAINER => ItemType.GLOVES,
        ItemType.HELMET_CONTAINER => ItemType.HELMET,
        ItemType.BOOTS_CONTAINER => ItemType.BOOTS,
        ItemType.JETPACK_CONTAINER => ItemType.JETPACK,
        ItemType.VEST_CONTAINER => ItemType.VEST,
        _ => ItemType.COMMON,
    };

    public int UserAmount() => Game.User?.Items?[this] ?? 0;

    public ItemCount UserItemCount() => CreateItemCount(UserAmount());

    public ReactiveProperty<int> UserReactive() => Game.User.Items.GetReactiveProperty(this);

    public ItemCount CreateItemCount(int count) => new(this, count);

    public override string ToString() => $"Item {ModelId} [{Id}]";

    private static Drop OneOf(IEnumerable<Item> items) =>
        Drop.GenerateForItems(items.Select(item => item.CreateItemCount(1)), DropCondition.OR);
}
