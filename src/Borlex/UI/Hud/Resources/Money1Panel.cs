/*
 * Adds an advert badge to the currency counter. The badge is worked out again on creation, on a
 * click and on the two advert events, and shows only while an advert is available and the icons
 * are not hidden.
 */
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

    public void UpdateAd() => _adNotify.SetActive(!_iconsHided && RewardedAdvert.IsAvailable(AD_POINT));

    public void HideIcons()
    {
        // The flag is not reset, so a later advert event cannot bring the badge back.
        _iconsHided = true;
        UpdateAd();
        _btnPlus?.Destroy();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Follow<GameEvents.UserAdsUpdated>(UpdateAd);
        this.Follow<GameEvents.UserAdsWatchStatusUpdate>(UpdateAd);
        UpdateAd();
    }
}
