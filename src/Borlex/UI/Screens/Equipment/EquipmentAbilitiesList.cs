namespace Borlex.UI;

// TODO: the list of equipment effects.
public sealed class EquipmentAbilitiesList : Component
{
    public void Init(string caption, IEnumerable<UserEquipmentAbility> items) { }
}
