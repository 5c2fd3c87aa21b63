namespace Borlex.UI;

/// <summary>A list of item counts.</summary>
public class ItemCountList : AbstractItemListWidget<ItemCount, ItemCountView>
{
    protected override void OnViewCreate(ItemCountView view, ItemCount data) => view.SetItemCount(data);
}
