namespace Borlex.UI;

// TODO: the list of the shop.
public class ShopView : Component
{
    public Promise ScrollToItem(Item item) => Promise.Resolved();
}
