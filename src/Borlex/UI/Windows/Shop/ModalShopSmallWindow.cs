namespace Borlex.UI;

// TODO: the small coin shop.
public sealed class ModalShopSmallWindow : AbstractWindow
{
    public static ModalShopSmallWindow? Of() => null;
}
