/*
 * Takes a tap on a card through to a purchase. Bank packs enter at BuyBankPosition, which sends
 * store payments to the bank and shop positions on to BuyShopPosition; chest cards call the latter
 * directly. There a lack of funds ends in a floating text, and equipment goes through its info
 * window first.
 */
namespace Borlex.UI;

public partial class ShopView
{
    /// <summary>Raised when a shop position has been bought, or a store purchase has been started.</summary>
    public event Action? OnBuy;

    /// <summary>Without the window, bought items only fly to their counters.</summary>
    public virtual bool NeedToShowRewardWindow { get; set; } = true;

    private void BuyBankPosition(ShopPackView? card, UserBankPackItem pack)
    {
        if (!pack.IsShopPosition)
        {
            Game.User.Bank.Buy(pack.BankItem, new ShopMetaPayment(pack.BankItem, needScreenReward: true, pack.X));
            OnBuy?.Invoke();
        }
        else if (card != null && pack is { ShopItem: { } shopItem } and not { IsLimited: true, CountLeft: <= 0 })
        {
            BuyShopPosition(card, shopItem);
        }
    }

    private void BuyShopPosition(ShopPackView card, ShopItem shopItem)
    {
        // A free item skips the check of funds, whatever its price says.
        if (shopItem is { CanGetFree: false, Price: { EnoughInUser: false } price })
            ShowShortage(card, price.Item);
        else if (shopItem.BuyItem is StaticEquipmentItem)
            EquipmentInfoWindow.OfShopItem(shopItem, Buy);
        else
            Buy();

        // ShowBought returns the reward window's close promise, so with a window the redraw and
        // OnBuy wait for it.
        void Buy() => Game.User.Shop.BuyItem(shopItem).Then(ShowBought).Then(() =>
        {
            card.UpdateVisual();
            OnBuy?.Invoke();
        });
    }

    private void ShowShortage(ShopPackView card, Item? lacking)
    {
        var key = lacking switch
        {
            { IsChestKey: true } => "not_enough_keys",
            { IsMoney1: true } => "not_enough_money1",
            { IsMoney2: true } => "not_enough_money2",
            _ => null,
        };
        if (lacking == null || key == null)
            return;
        // For coins and gems the list also moves to a group that sells them; a lack of keys gives
        // only the text.
        if (!lacking.IsChestKey)
            ScrollToItem(lacking);
        Utils.ShowFloatingText(card.Button?.SceneObject ?? card.SceneObject, Utils.Localize(key));
    }

    private Promise? ShowBought(List<ItemCount> items)
    {
        if (items.Count == 0)
            return null;
        if (NeedToShowRewardWindow)
            return GetRewardWindow.Of(items)?.ClosePromise;
        Game.HUD.DropController?.DropItems(items, Camera.MainView.Center);
        return null;
    }
}
