namespace Borlex.UI;

/// <summary>The items of the inventory.</summary>
public sealed class InventoryViewList : AbstractItemListWidget<Item, InventoryItemView>
{
    protected override void OnViewCreate(InventoryItemView view, Item data) => view.Init(data);
}
