namespace Borlex.UI;

// TODO: the card of a piece of equipment.
public class EquipmentItemView : Component
{
    public void Init(StaticEquipmentItem staticItem, bool showRareNum) { }
}
