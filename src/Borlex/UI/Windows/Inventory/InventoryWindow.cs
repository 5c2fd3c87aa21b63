namespace Borlex.UI;

// TODO: the window.
public sealed class InventoryWindow : AbstractWindow
{
    public static InventoryWindow? Of() => null;
}
