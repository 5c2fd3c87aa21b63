namespace Borlex.UI;

/// <summary>The effects of the worn equipment, as shown before a level.</summary>
public sealed class EquipmentAbilitiesList : AbstractItemListWidget<UserEquipmentAbility, EquipmentAbilityView>
{
    protected override void OnViewCreate(EquipmentAbilityView view, UserEquipmentAbility data) => view.Init(data);
}
