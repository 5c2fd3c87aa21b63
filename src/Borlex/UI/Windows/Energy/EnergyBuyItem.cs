/*
 * Draws one refill row, with either a buy button and price or an advert button. Init stores the
 * item and the counter, wires the button that applies and ends in UpdateVisual, which reads the
 * count and the energy again on each call. BuyEnergyWindow calls it after a purchase attempt, and
 * an advert row also follows UserAdsUpdated.
 */
namespace Borlex.UI;

/// <summary>One refill of the energy window.</summary>
public sealed class EnergyBuyItem : Component
{
    [Authored] internal TextLabel _caption = null!;
    [Authored] internal ItemCountView _item = null!;
    [Authored] internal BasicButton _buyButton = null!;
    [Authored] internal ItemCountView _price = null!;
    [Authored] internal ButtonTextIcon _adButton = null!;

    private ShopItem _shopItem = null!;
    private Func<int> _getRemaining = null!;

    public bool IsAdAvailable => RewardedAdvert.IsAvailable(_shopItem) && !Game.User.Energy.IsMax;

    /// <param name="getRemaining">Negative when the count is not known.</param>
    public void Init(ShopItem shopItem, Func<int> getRemaining, Action onButtonClick)
    {
        (_shopItem, _getRemaining) = (shopItem, getRemaining);
        _item.SetItemCount(shopItem.BuyItemCount);
        _buyButton.SetActive(!shopItem.IsAd);
        _adButton.SetActive(shopItem.IsAd);
        if (!shopItem.IsAd)
        {
            _price.SetItemCount(shopItem.Price);
            _buyButton.SetOnClick(onButtonClick);
        }
        else if (Game.User.Energy.IsMax)
        {
            _adButton.Text = Utils.Localize("full_energy");
            _adButton.Icon.SetActive(false);
        }
        else
        {
            _adButton.Bind("get", onButtonClick);
            this.Follow<GameEvents.UserAdsUpdated>(UpdateVisual);
        }

        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var remaining = _getRemaining();
        _adButton.SetLock(!IsAdAvailable, touchable: !Game.User.Energy.IsMax);
        // At 0 the button is locked but stays touchable, so a tap still reaches
        // BuyEnergyWindow.Buy, which explains that none remain.
        _buyButton.SetLock(remaining <= 0, touchable: true);
        // An unknown count arrives as -1 and hides the caption, while 0 still shows.
        _caption.SetActive(remaining >= 0);
        _caption.Text = Utils.Localize("energy_remaining_n", $"<color=green>{remaining}</color>");
    }
}
