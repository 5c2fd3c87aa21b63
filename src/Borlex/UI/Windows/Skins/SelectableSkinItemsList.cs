/*
 * Hands each look to its selectable view through Init when the base list creates it.
 */
namespace Borlex.UI;

/// <summary>Looks to choose from.</summary>
public sealed class SelectableSkinItemsList : AbstractItemListWidget<PlayerSkinItem, SelectableSkinItemView>
{
    protected override void OnViewCreate(SelectableSkinItemView view, PlayerSkinItem data) => view.Init(data);
}
