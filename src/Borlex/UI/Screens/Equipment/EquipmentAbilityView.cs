namespace Borlex.UI;

/// <summary>One effect of the worn equipment, with the piece that gives it.</summary>
public sealed class EquipmentAbilityView : Component
{
    [Authored] internal EquipmentItemView _itemView = null!;
    [Authored] internal TextLabel _desc = null!;

    public void Init(UserEquipmentAbility ability)
    {
        _itemView.Init(ability.Source, true);
        _desc.Text = ability.Ability.Desc(true);
    }
}
