/*
 * Shows one shop item with its price and buys it on a click.
 */
namespace Borlex.UI;

/// <summary>Sells one shop position.</summary>
public sealed class BuyShopWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal ItemCountList _itemsList = null!;
    [Authored] internal ItemCountView _price = null!;
    [Authored] internal BasicButton _button = null!;

    public static BuyShopWindow? Of(ShopItem item, string title) =>
        Game.Windows.ScreenChange<BuyShopWindow>(false, window => window.Init(item, title));

    private void Init(ShopItem item, string title)
    {
        _title.Text = title;
        _itemsList.Init([item.BuyItemCount]);
        _price.SetItemCount(item.Price);
        // A successful purchase opens the reward window, unless nothing was received; Finally then
        // closes this one, after a failure as well.
        _button.SetOnClick(() => Game.User.Shop.BuyItem(item).Tap(bought => GetRewardWindow.ShowAny(bought)).Finally(Close));
    }
}
