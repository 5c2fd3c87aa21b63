namespace Borlex.UI;

// TODO: the list of the shop.
public class ShopView : Component
{
    public Promise ScrollToItemWithKey(Item key) => Promise.Resolved();

    public Promise ScrollToOffer(UserOfferShopChest offer) => Promise.Resolved();

    public void UpdateContent() { }

    public Promise ScrollToItem(Item item) => Promise.Resolved();

    public ShopPackView? GetViewByItem(UserBankPackItem pack) => null;

    public Promise ScrollToShopPackView(ShopPackView card) => Promise.Resolved();
}
