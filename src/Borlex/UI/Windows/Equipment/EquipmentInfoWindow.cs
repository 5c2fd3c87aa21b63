namespace Borlex.UI;

// TODO: the card window of a piece of equipment.
public sealed class EquipmentInfoWindow : AbstractWindow
{
    public static EquipmentInfoWindow? OfNonButtons(EquipmentItem? piece) => null;
}
