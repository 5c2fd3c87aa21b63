/*
 * Draws one day of the marathon from the offer's state: claimed, ready to claim, next in line with
 * a countdown, or locked. Init binds the offer and the day and has to come first. UpdateVisual
 * works the state out again after a claim or a change of day, while OnTimer only renews the
 * countdown text.
 */
namespace Borlex.UI;

/// <summary>One day of a login marathon.</summary>
public sealed class LoginMarathonItemView : Component
{
    [Authored] internal Image _background = null!;
    [Authored] internal Sprite _currentDaySprite = null!;
    [Authored] internal Sprite _commonDaySprite = null!;
    [Authored] internal TextLabel _dayNumber = null!;
    [Authored] internal TextLabel _dayLabel = null!;
    [Authored] internal TextLabel _nextDayLock = null!;
    [Authored] internal TextHolder _locked = null!;
    [Authored] internal TextHolder _done = null!;
    [Authored] internal ItemCountList _rewards = null!;
    [Authored] internal ButtonText _claimButton = null!;
    [Authored] internal TextItemCountsHint? _hint;

    private UserOfferLoginMarathon? _offer;

    public int Day { get; private set; }

    /// <summary>
    /// Days count from zero but are shown from one, so day 0 is labelled "1".
    /// </summary>
    public void Init(UserOfferLoginMarathon offer, int day)
    {
        (_offer, Day) = (offer, day);
        (_dayNumber.Text, _dayLabel.Text) = ($"{day + 1}", "day".Localize());
        (_done.Text, _locked.Text, _claimButton.Text) = ("done".Localize(), "locked".Localize(), "claim".Localize());
        _rewards.Init(offer.GetReward(day), (view, entry) => _hint.ShowEntryInfo(view, entry));
        // The cell is redrawn whether the claim succeeds or fails; the reward window follows only
        // a success.
        _claimButton.SetOnClick(() => offer.ClaimReward(Day).Finally(UpdateVisual).Then(GetRewardWindow.ShowAny));
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        if (_offer == null)
            return;

        var (claimed, available) = (_offer.IsRewardClaimed(Day), _offer.IsRewardAvailableToClaim(Day));
        _done.SetActive(claimed);
        _claimButton.SetActive(available);
        // This label and _locked differ only in the test of NextDay, so they never show together.
        _nextDayLock.SetActive(!claimed && !available && Day == _offer.NextDay);
        _locked.SetActive(!claimed && !available && Day != _offer.NextDay);
        _background.Sprite = Day == _offer.CurrentDay ? _currentDaySprite : _commonDaySprite;
        OnTimer();
    }

    public void OnTimer()
    {
        // Without an offer the left side is null, which equals no day, so this check covers that
        // case too.
        if (_offer?.NextDay != Day)
            return;

        var left = _offer.TimeLeftToClaim(Day);
        // Seconds appear only in the last minute: needSeconds is true with 59 left and false with
        // 60.
        _nextDayLock.Text = "unlock_in".Localize(left.GetCharNumericTime(needSeconds: left < TimeSpan.SecondsPerMinute));
    }
}
