/*
 * Lets the player choose how many lots of the offer's shop item to buy, and buys them in one call.
 * Both step buttons go through ChangeCount, which keeps the number in range and redraws the
 * slider, the amount and the price from it. The window closes after a purchase, successful or not,
 * and when the offer stops being available.
 */
namespace Borlex.UI;

/// <summary>Sells the lottery's currency.</summary>
public sealed class GoldRushBuyWindow : OfferWindow
{
    private const int MAX_COUNT = 10;

    [Authored] internal Slider _slider = null!;
    [Authored] internal TextLabel _value = null!;
    [Authored] internal BasicButton _minusButton = null!;
    [Authored] internal BasicButton _plusButton = null!;
    [Authored] internal BasicButton _buyButton = null!;
    [Authored] internal ItemCountView _price = null!;

    private int _selectedCount = 1;

    public static GoldRushBuyWindow? Of(UserOfferGoldRush offer) =>
        Game.Windows.ScreenChange<GoldRushBuyWindow>(false, window => window.Init(offer), false);

    private void Init(UserOfferGoldRush offer)
    {
        if (offer.ShopItem is not { } shopItem)
        {
            Close();
            return;
        }

        _title.Text = $"gr_buy_{shopItem.BuyItem?.ModelId}".Localize();
        _minusButton.SetOnClick(() => ChangeCount(shopItem, -1));
        _plusButton.SetOnClick(() => ChangeCount(shopItem, 1));
        _buyButton.SetOnClick(() => offer.BuyItem(shopItem, _selectedCount).Finally(Close));
        // A delta of 0 leaves the count at 1 and only draws it.
        ChangeCount(shopItem, 0);
        StartTimer(() =>
        {
            _timer.Text = TimeLeft(offer.TaskTimeLeftString, GoldRushOfferWindow.TIME_COLOR);
            if (!offer.IsAvailable)
                Close();
        });
    }

    private void ChangeCount(ShopItem shopItem, int delta)
    {
        _selectedCount = Math.Clamp(_selectedCount + delta, 1, MAX_COUNT);
        (_slider.MaxValue, _slider.Value, _value.Text) = (MAX_COUNT, _selectedCount, $"{shopItem.Count * _selectedCount}");
        // The amount and the price grow together: three lots of 5 items at a price of 20 show 15
        // items for 60.
        _price.SetItemCount(shopItem.Price is { } price ? new ItemCount(price.ItemId, price.Count * _selectedCount) : null);
    }
}
