namespace Borlex.UI;

/// <summary>The picture of a chest offer, marked with the kind of equipment that it promises.</summary>
public sealed class CrateOfferIconView : Component
{
    [Authored] internal Image _mainIcon = null!;
    [Authored] internal Image _icon = null!;
    [Authored] internal Dictionary<ItemType, Sprite> _icons = [];

    public void SetItem(EquipmentItem? equipmentItem) =>
        _icon.Sprite = _icons.GetValueOrDefault(equipmentItem?.Item.Type ?? default) ?? _icon.Sprite;
}
