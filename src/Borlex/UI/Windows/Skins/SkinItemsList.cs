namespace Borlex.UI;

/// <summary>Looks that are only shown.</summary>
public sealed class SkinItemsList : AbstractItemListWidget<PlayerSkinItem, SkinItemView>
{
    protected override void OnViewCreate(SkinItemView view, PlayerSkinItem data) => view.Init(data);
}
