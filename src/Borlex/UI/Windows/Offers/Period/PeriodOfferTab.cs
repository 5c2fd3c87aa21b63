/*
 * Shows a period's caption and icon, and marks the tab while the offer has a free reward to take.
 */
namespace Borlex.UI;

/// <summary>The tab of one period.</summary>
public sealed class PeriodOfferTab : OfferTab
{
    public void Init(PeriodOffer offer)
    {
        Show(offer.Caption, offer.TabIconPath);
        this.FollowUser(UpdateNotification);
        UpdateNotification();

        void UpdateNotification() => _notification?.SetActive(offer.CanTakeRewardFree);
    }
}
