namespace Borlex.UI;

/// <summary>The picture of a reward that gives a random piece of some rank.</summary>
public class EquipmentContainerView : Component
{
    /// <summary>By rank, from rank 1.</summary>
    [Authored] internal Sprite[] _backs = [];
    [Authored] internal EquipmentIcons _icons = [];
    [Authored] internal Dictionary<EquipmentClass, Sprite> _classes = [];
    [Authored] internal Image _back = null!;
    [Authored] internal Image _icon = null!;

    public void SetItem(Item item)
    {
        var (rank, equipmentClass) = UserEquipment.ValidateItemRank(item.Value);
        _back.Sprite = _backs.ElementAtOrDefault(rank - 1);
        _icon.Sprite = _classes.GetValueOrDefault(equipmentClass) ?? _icons.GetValueOrDefault(item.Type) ?? _icon.Sprite;
    }

    /// <summary>The picture of each type of container.</summary>
    public sealed class EquipmentIcons : Dictionary<ItemType, Sprite>;
}
