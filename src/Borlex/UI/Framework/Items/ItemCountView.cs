namespace Borlex.UI;

/// <summary>An item's picture with a number: the one view of rewards, prices, drops and inventories.</summary>
public partial class ItemCountView : Component
{
    [Authored] internal Image? icon;

    /// <summary>Where a card or a frame that stands in for the icon goes; by default over the icon.</summary>
    [Authored] internal UiRect? _outerPlace;

    private string? _replaceIconPath;
    private SceneObject? _currentIcon;
    private SceneObject? _skinFrame;

    /// <summary>Without an item, the picture and the number are hidden instead of emptied.</summary>
    [Authored] public bool HideIfNull { get; set; }

    public Item? Item { get; private set; }

    /// <summary>Exactly what is shown.</summary>
    public ItemCount ItemCount => new(Item?.Id ?? 0, Count, _replaceIconPath);

    public virtual Promise<Sprite?> SetItemCount(ItemCount? itemCount, string? replaceIconPath = null)
    {
        if (itemCount?.Item is not { } item)
            return ShowNothing();

        var path = replaceIconPath ?? itemCount.ReplaceIconPath;
        var amount = itemCount.Count;
        if (item.IsPatrolGold && Game.User.Patrol.GetGoldPerHours(item.Value) is { Item: { } gold } perHours)
            (item, amount) = (gold, Mathf.Saturate((long)perHours.Count * amount));

        var shown = SetItem(item, path);
        if (!item.IsPlayerSkin)
            SetCount(amount);
        return shown;
    }

    /// <summary>Resolves with the sprite shown; with null for an item that is shown by a card instead.</summary>
    public virtual Promise<Sprite?> SetItem(Item? item, string? replaceIconPath = null)
    {
        var isNew = item != Item || replaceIconPath != _replaceIconPath;
        (Item, _replaceIconPath) = (item, replaceIconPath);
        if (isNew)
        {
            RemoveOuterIcons();

            // The text depends on the item too: a time item shows its duration, a skin a word.
            setCountAtLeastOnce = false;
        }

        if (item != null || HideIfNull)
            icon?.SetActive(item != null);

        if (item == null || icon == null)
        {
            if (isNew)
                IconPlacer.ForgetLoads(icon);
            return Promise.Resolved<Sprite?>(null);
        }

        return isNew ? ShowPicture(icon, item) : Promise.Resolved(icon.Sprite);
    }

    public void SetEquipmentContainerItem(Item item) => CreateOuterIcon(Game.BaseTemplates.EquipmentContainerView).SetItem(item);

    public void SetEquipmentItem(StaticEquipmentItem equipmentItem) =>
        CreateOuterIcon(Game.BaseTemplates.EquipmentView).Init(equipmentItem, true);

    public void SetSkinItem()
    {
        _skinFrame = CreateOuterIcon(Game.BaseTemplates.SkinItemView, hideIcon: false).SceneObject;
        count?.Text = Utils.Localize("item_skin");
        count?.SetActive(true);
    }

    /// <summary>Stretches a picture that stands in for the icon, or frames it, over the icon's place.</summary>
    public void SetupOuterIcon(UiRect outer, bool hideIcon = true)
    {
        (outer.AnchorMin, outer.AnchorMax) = (Vector2.Zero, Vector2.One);
        outer.SetOffsets(Vector2.Zero, Vector2.Zero);
        outer.SetAsFirstSibling();
        _currentIcon = outer;
        if (hideIcon)
            icon?.Enabled = false;
    }

    private T CreateOuterIcon<T>(T template, bool hideIcon = true)
        where T : Component
    {
        var outer = template.Instantiate(_outerPlace ?? icon?.SceneObject ?? SceneObject);
        SetupOuterIcon(outer.UiRect, hideIcon);
        return outer;
    }

    private void RemoveOuterIcons()
    {
        _currentIcon?.Destroy();
        _skinFrame?.Destroy();
        _currentIcon = _skinFrame = null;
    }

    private Promise<Sprite?> ShowPicture(Image image, Item item)
    {
        image.Enabled = true;
        if (item.IsPlayerSkin)
            SetSkinItem();

        if (item.IsEquipmentContainer)
            SetEquipmentContainerItem(item);
        else if (item is StaticEquipmentItem equipment)
            SetEquipmentItem(equipment);
        else
            return IconPlacer.LoadKeepingAlpha(image, _replaceIconPath ?? item.IconPath);

        // The card stands in for the icon, which an earlier item's picture must not fill behind it.
        IconPlacer.ForgetLoads(image);
        return Promise.Resolved<Sprite?>(null);
    }

    private Promise<Sprite?> ShowNothing()
    {
        setCountAtLeastOnce = false;
        if (HideIfNull)
        {
            count?.SetActive(false);
        }
        else
        {
            count?.Text = "";
            icon?.Sprite = null;
        }

        return SetItem(null);
    }
}
