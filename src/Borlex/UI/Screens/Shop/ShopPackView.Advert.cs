/*
 * Answers a tap on the advert button: a free pack runs the ordinary click, a ready advert goes
 * through the bank, and one that is not ready gives a floating text. After the advert, OnAdWatched
 * shows the reward, updates the card and reports to the server.
 */
namespace Borlex.UI;

public partial class ShopPackView
{
    /// <summary>Takes the pack for free, or for an advert.</summary>
    [Authored] internal BasicButton? _buttonAd;
    [Authored] internal bool _needLockAdButton;

    private void TryShowAd()
    {
        if (CanGetFree)
            OnClick?.Invoke();
        else if (BankPack is { CanGetForReward: true, IsAdAvailableAndReadyToWatch: true } pack)
            Game.User.Bank.BuyAd(pack, (items, options) => OnAdWatched(pack, items, options), ShowAdError);
        else if (BankPack is { CanGetForReward: true })
            ShowAdError();
    }

    private void ShowAdError()
    {
        if (_buttonAd.Exists())
            Utils.ShowFloatingText(_buttonAd.SceneObject, Utils.Localize("ad_not_loaded"));
    }

    private void OnAdWatched(UserBankPackItem pack, List<ItemCount>? items, AdOptions? options)
    {
        GetRewardWindow.ShowAny(items);
        // The local count drops before the redraw, which therefore does not wait for the server.
        Game.User.Ads.GetUserAdPoint(pack.AdvertId)?.Count -= 1;
        UpdateVisual();
        Game.ServiceProvider.Perform(
            new AdShowOperation(pack.AdvertId, options?.PartnerAdp_id ?? 0, rewards: null, needInfo: true, options?.AdvertParams));
    }
}
