/*
 * Fills an icon and a description label from one item, whether it comes through the Item setter or
 * SetItem, and remembers the item so that setting the same one again starts no new picture load.
 */
namespace Borlex.UI;

/// <summary>An item's picture with its description.</summary>
public class ItemDecriptionView : Component
{
    private const string BASE_PATH = "img/";

    [Authored] internal Image? icon;
    [Authored] internal TextLabel? description;

    private Item? _item;

    [Authored] public bool HideIfNull { get; set; }

    public Item? Item { get => _item; set => SetItem(value); }

    public virtual Promise<Sprite?> SetItem(Item? item, string? replaceIconPath = null)
    {
        var isNew = item != _item;
        _item = item;
        description?.Text = item?.Description;
        if (item != null || HideIfNull)
            icon?.SetActive(item != null);

        if (item == null || icon == null)
            return Promise.Resolved<Sprite?>(null);
        // Only a replacement path is taken relative to the base folder; IconPath is used whole.
        return isNew
            ? IconPlacer.LoadKeepingAlpha(icon, replaceIconPath == null ? item.IconPath : BASE_PATH + replaceIconPath)
            : Promise.Resolved(icon.Sprite);
    }
}
