namespace Borlex.UI;

/// <summary>An item's picture with a number and the item's name.</summary>
public class ItemCountViewWithName : ItemCountView
{
    [Authored] internal TextLabel? item_name;

    public TextLabel? ItemName => item_name;

    public void DisableItemName() => item_name?.SetActive(false);

    public override Promise<Sprite?> SetItem(Item? item, string? replaceIconPath = null)
    {
        item_name?.Text = item?.Name;
        return base.SetItem(item, replaceIconPath);
    }
}
