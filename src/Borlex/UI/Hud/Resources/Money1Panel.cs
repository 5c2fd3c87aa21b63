namespace Borlex.UI;

/// <summary>The coin counter, with a badge while the shop has a free pack for an advert.</summary>
public sealed class Money1Panel : CurrencyPanel
{
    private const int AD_POINT = (int)UserAdType.AD_BANK_MONEY;

    [Authored] internal SceneObject _adNotify = null!;

    private bool _iconsHided;

    public override Item Item => Game.Static.Items.Money1;

    public override void OnClick()
    {
        base.OnClick();
        UpdateAd();
    }

    public void UpdateAd() => _adNotify.SetActive(
        !_iconsHided && Game.AdvertisingController.IsRewardAvailable(AD_POINT) && Game.User.Ads.IsRewardAdAvailable(AD_POINT, true));

    public void HideIcons()
    {
        _iconsHided = true;
        UpdateAd();
        _btnPlus?.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventController.AddListener<GameEvents.UserAdsUpdated>(OnAdEvent);
        EventController.AddListener<GameEvents.UserAdsWatchStatusUpdate>(OnAdEvent);
        UpdateAd();
    }

    protected override void OnDestroy()
    {
        EventController.RemoveListener<GameEvents.UserAdsUpdated>(OnAdEvent);
        EventController.RemoveListener<GameEvents.UserAdsWatchStatusUpdate>(OnAdEvent);
    }

    private void OnAdEvent(Event _) => UpdateAd();
}
