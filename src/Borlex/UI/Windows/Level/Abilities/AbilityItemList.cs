namespace Borlex.UI;

/// <summary>Ability cards at the levels that the player holds.</summary>
public sealed class AbilityItemList : AbstractItemListWidget<AbstractPlayerAbilityData, AbilityItemView>
{
    protected override void OnViewCreate(AbilityItemView view, AbstractPlayerAbilityData data) => view.Init(data);
}
