/*
 * Offers the income of Data.TimeCount through three buttons, whose handlers lead to Claim. While
 * the free mode is on, only the free button shows; using it brings back the advert button and, if
 * any claims remain, the energy one. UpdateVisual works out visibility, locks and colours from the
 * patrol, and runs again after each claim, so handlers need only lock their button and let it
 * settle the rest.
 */
namespace Borlex.UI;

/// <summary>Sells a stretch of patrol income at once: for an advert, for energy, or free in its tutorial.</summary>
public sealed class PatrolQuickEarnings : Component
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal TextLabel _remaining = null!;
    [Authored] internal ItemCountList _reward = null!;
    [Authored] internal ItemCountView _price = null!;
    [Authored] internal BasicButton _buyButton = null!;
    [Authored] internal ButtonText _adButton = null!;
    [Authored] internal Color _enoughColor;
    [Authored] internal Color _notEnoughColor;
    [Authored] internal TextItemCountsHint _hint = null!;

    private bool _forFreeAvailable;

    /// <summary>The free button.</summary>
    [Authored] public ButtonText TutorButton { get; internal set; } = null!;

    public static PatrolQuickEarningsData Data => Patrol.QuickEarnings;

    public static bool IsAdAvailable => RewardedAdvert.IsAvailable(AdPoint);

    private static int AdPoint => (int)Data.AdPoint;

    private static UserPatrol Patrol => Game.User.Patrol;

    public void Init(bool forFreeAvailable)
    {
        _forFreeAvailable = forFreeAvailable;
        _title.Text = Utils.Localize("patrol_qe_title");
        // TimeCount is in seconds, so 7200 puts 120 into the minutes text.
        _desc.Text = Utils.Localize("patrol_qe_desc_t", Utils.Localize("m", $"{Data.TimeCount / TimeSpan.SecondsPerMinute}"));
        _adButton.Bind("get_reward", ClaimForAd);
        _price.SetItemCount(new ItemCount(Game.Static.Items.Energy, Data.EnergyPrice));
        _buyButton.SetOnClick(ClaimForEnergy);
        TutorButton.Bind("free", ClaimFree);
        _reward.Init(Patrol.GetPossibleReward(isQuickEarning: true, Data.TimeCount), _hint.ShowEntryInfo);
        UpdateVisual();
    }

    // After a skipped advert the next has to load before the button can unlock.
    protected override void OnCreate() => this.Follow<GameEvents.UserAdsUpdated>(() => _adButton.SetLock(!IsAdAvailable));

    private void UpdateVisual()
    {
        // Promises call this when they settle, which can be after the component is destroyed.
        if (!this.Exists())
            return;

        // The remaining count limits only the energy button; the advert button depends on the free
        // mode and on an advert being ready.
        var canBuy = Patrol.QERemainingCount > 0 && !_forFreeAvailable;
        _remaining.SetActive(canBuy);
        _remaining.Text = Utils.Localize("remaining_n", $"{Patrol.QERemainingCount}");
        _buyButton.SetActive(canBuy);
        // Lifts the lock that ClaimForEnergy sets, also after a failed claim.
        _buyButton.SetLock(false);
        // Too little energy changes the colour but does not lock the button, since the tap then
        // leads to the energy window.
        _price.count?.Color = Patrol.IsEnoughEnergyQE ? _enoughColor : _notEnoughColor;
        _adButton.SetActive(!_forFreeAvailable);
        _adButton.SetLock(!IsAdAvailable);
        TutorButton.SetActive(_forFreeAvailable);
    }

    private void ClaimFree()
    {
        // Cleared before the claim, so the redraw hides the free button and it cannot be tapped
        // twice.
        _forFreeAvailable = false;
        UpdateVisual();
        // The free claim goes through on the advert's terms, without an advert being shown.
        Claim(forAd: true);
    }

    private void ClaimForAd()
    {
        // Blocks a second tap while the advert runs; the last Finally sets the lock again from
        // availability.
        _adButton.SetLock(true);
        // Once the advert has been watched, the inner Finally claims the reward even if reporting
        // the view fails. If watching fails, nothing is claimed and only the redraw runs.
        RewardedAdvert.Watch(AdPoint, _adButton)
            .Then(options => UserAds.ReportView(AdPoint, options).Finally(() => Claim(forAd: true)))
            .Finally(UpdateVisual);
    }

    private void ClaimForEnergy()
    {
        if (!Patrol.IsEnoughEnergyQE)
        {
            // Closing the energy window only refreshes the price colour and buttons; the player
            // has to tap again to claim.
            BuyEnergyWindow.Of()?.ClosePromise.Then(UpdateVisual);
            return;
        }

        _buyButton.SetLock(true);
        Claim(forAd: false);
    }

    /// <summary>
    /// The reward window opens only on success, while the redraw follows success and failure alike.
    /// </summary>
    private void Claim(bool forAd) =>
        Patrol.ClaimQuickEarnings(forAd).Tap(items => GetRewardWindow.ShowAny(items)).Finally(UpdateVisual);
}
