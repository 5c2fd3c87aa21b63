using System.Globalization;

namespace Borlex.Static;

/// <summary>One entry of a drop table: an item with a count, or a nested table.</summary>
public sealed class DropItem
{
    internal readonly int _item;
    internal readonly int _drop;

    public DropItem(Item? item, int count, int percent) => (_item, Count, Percent) = (item?.Id ?? 0, count, percent);

    /// <summary>The target is "items:" or "drops:" and an id; anything else gives nothing.</summary>
    public DropItem(string target, int count, int percent)
    {
        (Count, Percent) = (count, percent);
        var parts = target.Split(':');
        if (parts[0] == "items")
            _item = int.Parse(parts[1], CultureInfo.InvariantCulture);
        else if (parts[0] == "drops")
            _drop = int.Parse(parts[1], CultureInfo.InvariantCulture);
    }

    public int Count { get; }

    /// <summary>A percent in an AND table, a weight in an OR table.</summary>
    public int Percent { get; }

    public DropItemType Type => _drop != 0 ? DropItemType.Drop : DropItemType.Item;
    public Item? Item => _item > 0 ? Game.Static.Items[_item] : null;
    public Drop? Drop => _drop != 0 ? Game.Static.Drops[_drop] : null;
}
