namespace Borlex.UI;

// TODO: the shop as a window.
public sealed class ModalShopWindow : AbstractWindow
{
    public static ModalShopWindow? Of() => null;
}
