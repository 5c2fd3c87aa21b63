namespace Borlex.UI;

/// <summary>Paying by watching an advert.</summary>
public static class RewardedAdvert
{
    public static bool IsAvailable(int advertId) =>
        advertId != 0 && Game.AdvertisingController.IsRewardAvailable(advertId) && Game.User.Ads.IsRewardAdAvailable(advertId);

    public static bool IsAvailable(ShopItem? shopItem) => shopItem is { IsAd: true } && IsAvailable(shopItem.AdvertId);

    /// <summary>
    /// Shows an advert. Rejects when it is closed early, or when there is none or another one is on screen, which a text at the
    /// button then says.
    /// </summary>
    public static Promise<AdOptions> Watch(int advertId, Component button)
    {
        if (!IsAvailable(advertId) || Game.AdvertisingController.IsAdShowing)
            return Refuse(button);

        var watched = new Promise<AdOptions>();
        EventController.AddListener<GameEvents.UserAdsWatchStatusUpdate>(OnStatus);
        Game.AdvertisingController.ShowAdPromise(advertId).Then(options => watched.ResolveOnce(options)).Catch(watched.RejectOnce);
        return watched.Finally(() => EventController.RemoveListener<GameEvents.UserAdsWatchStatusUpdate>(OnStatus));

        // A network may report the close just before the reward.
        void OnStatus(GameEvents.UserAdsWatchStatusUpdate update)
        {
            if (update.Status == AdUpdateStatus.Failed)
                Utils.NextFrame().Then(() => watched.RejectOnce());
        }
    }

    /// <summary>Watches the shop item's advert, reports the view and buys the item with it.</summary>
    public static Promise Buy(ShopItem? shopItem, Component button) => shopItem == null
        ? Refuse(button)
        : Watch(shopItem.AdvertId, button).Then(options => UserAds.ReportView(shopItem.AdvertId, options)
            .Then(() => Game.MobileServiceProvider.ForceLog())
            .Then(() => Game.User.Shop.BuyItem(shopItem, options)));

    /// <summary>Buys a reroll, a revival or a heal for its advert, and spends it at once.</summary>
    public static Promise BuyAndUse(ShopItem? shopItem, Component button) =>
        shopItem == null ? Refuse(button) : Buy(shopItem, button).Then(() => Game.User.Items.ItemUse(shopItem.BuyItemCount));

    private static Promise<AdOptions> Refuse(Component button)
    {
        Utils.ShowFloatingText(button.SceneObject, Utils.Localize("ad_not_loaded"));
        return Promise.Rejected<AdOptions>();
    }
}
