namespace Borlex.Static;

/// <summary>A count that carries its item itself, for items outside the catalogue.</summary>
public sealed class ItemCountDirect : ItemCount
{
    private readonly Item? _item;

    public ItemCountDirect(Item? item, int count) : base(0, count) => _item = item;

    public ItemCountDirect(ItemCount other) : this(other.Item, other.Count)
    {
    }

    public override Item? Item => _item;
}
