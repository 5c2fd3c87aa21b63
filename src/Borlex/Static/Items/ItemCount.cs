/*
 * Pairs an item id with a count and looks the item up in Game.Static.Items at each read of Item,
 * so the static data must be there before Item, or a member resting on it, is used.
 * ItemCountDirect answers Item from a field instead and passes 0 as the id, so code that must
 * serve both reads Item, not ItemId.
 */
using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>An item with a count: the unit of every reward, price and drop.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class ItemCount
{
    public ItemCount()
    {
    }

    public ItemCount(int itemId, int count, string? icon = null)
    {
        ItemId = itemId;
        Count = count;
        ReplaceIconPath = icon;
    }

    /// <summary>
    /// A null item is stored as id 0.
    /// </summary>
    public ItemCount(Item? item, int count, string? icon = null) : this(item?.Id ?? 0, count, icon)
    {
    }

    public ItemCount(ItemCount other) : this(other.ItemId, other.Count, other.ReplaceIconPath)
    {
    }

    [JsonProperty("id", DefaultValueHandling = Ignore)] public int ItemId { get; set; }
    [JsonProperty("cnt", DefaultValueHandling = Ignore)] public int Count { get; set; }

    /// <summary>An icon that views show instead of the item's own.</summary>
    [JsonProperty("icon", DefaultValueHandling = Ignore)] public string? ReplaceIconPath { get; set; }

    public virtual Item? Item
    {
        get => Game.Static.Items[ItemId];
        set => ItemId = value?.Id ?? 0;
    }

    public int UserCount => Item?.UserAmount() ?? 0;
    public bool EnoughInUser => UserCount >= Count;

    public static string GetCountAsText(ItemCount? i, bool hideIfOne = false)
    {
        if (i?.Item is not { } item || i.Count == 0 || (i.Count == 1 && hideIfOne))
            return "";

        // Money1 shows the bare number, as in 250; another item gets a prefix, as in x3.
        return item == Game.Static.Items.Money1 ? $"{i.Count}" : $"x{i.Count}";
    }

    public string GetCountAsText(bool hideIfOne = false) => GetCountAsText(this, hideIfOne);

    /// <summary>
    /// The copy is a plain ItemCount even when made from a subclass, so an ItemCountPrice loses its
    /// Price here.
    /// </summary>
    public ItemCount Clone() => new(Item, Count, ReplaceIconPath);

    /// <summary>Compares item and count, not the icon. Collections still compare by reference.</summary>
    public bool Equals(ItemCount? other) => other != null && ItemId == other.ItemId && Count == other.Count;

    public void RemoveReplaceIcon() => ReplaceIconPath = null;

    public override string ToString() => $"ItemCount {Item?.ModelId}({ItemId})-{Count}";
}
