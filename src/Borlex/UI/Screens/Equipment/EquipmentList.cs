namespace Borlex.UI;

/// <summary>A list of equipment cards.</summary>
public sealed class EquipmentList : AbstractItemListWidget<EquipmentItem, EquipmentItemView>
{
    protected override void OnViewCreate(EquipmentItemView view, EquipmentItem data) => view.Init(data);
}
