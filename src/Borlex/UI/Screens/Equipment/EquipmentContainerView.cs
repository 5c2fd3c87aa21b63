namespace Borlex.UI;

// TODO: the picture of an equipment container.
public class EquipmentContainerView : Component
{
    public void SetItem(Item item) { }
}
