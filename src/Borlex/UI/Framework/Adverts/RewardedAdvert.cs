namespace Borlex.UI;

/// <summary>Paying by watching an advert.</summary>
public static class RewardedAdvert
{
    public static bool IsAvailable(int advertId) =>
        advertId != 0 && Game.AdvertisingController.IsRewardAvailable(advertId) && Game.User.Ads.IsRewardAdAvailable(advertId);

    public static bool IsAvailable(ShopItem? shopItem) => shopItem is { IsAd: true } && IsAvailable(shopItem.AdvertId);

    /// <summary>
    /// Shows an advert, which covers the window on top until it has gone. Rejects when it is closed early, or when there is none
    /// or another one is on screen, which a text at the button then says.
    /// </summary>
    public static Promise<AdOptions> Watch(int advertId, Component button) => Covering(Show(advertId, button));

    /// <summary>Watches the shop item's advert, reports the view and buys the item with it.</summary>
    public static Promise Buy(ShopItem? shopItem, Component button) => shopItem == null ? Refuse(button) : Covering(Pay(shopItem, button));

    /// <summary>
    /// Buys a reroll, a revival or a heal for its advert, and spends it at once. The window stays covered until it is spent, so
    /// that what the window shows for it is in place before it comes back.
    /// </summary>
    public static Promise BuyAndUse(ShopItem? shopItem, Component button) => shopItem == null
        ? Refuse(button)
        : Covering(Pay(shopItem, button).Then(() => Game.User.Items.ItemUse(shopItem.BuyItemCount)));

    private static T Covering<T>(T over)
        where T : Promise
    {
        Game.Windows.CoverWhile(over);
        return over;
    }

    private static Promise Pay(ShopItem shopItem, Component button) => Show(shopItem.AdvertId, button)
        .Then(options => UserAds.ReportView(shopItem.AdvertId, options)
            .Then(() => Game.MobileServiceProvider.ForceLog())
            .Then(() => Game.User.Shop.BuyItem(shopItem, options)));

    private static Promise<AdOptions> Show(int advertId, Component button)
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

    private static Promise<AdOptions> Refuse(Component button)
    {
        Utils.ShowFloatingText(button.SceneObject, Utils.Localize("ad_not_loaded"));
        return Promise.Rejected<AdOptions>();
    }
}
