/*
 * Shows the hourly rate, the income gathered so far and the claim button, with quick earnings as a
 * component that redraws itself. Init draws everything once and starts a timer that ticks each
 * second. A tick redraws the texts and the button's lock, but rebuilds the item lists only when
 * the patrol time reaches a multiple of UpdateFrequency. A claim redraws both when it settles.
 */
namespace Borlex.UI;

/// <summary>The idle income: its rate, what has piled up, and the button that claims it.</summary>
public sealed class PatrolWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _timerText = null!;
    [Authored] internal TextLabel _timeLimitText = null!;
    [Authored] internal ItemCountList _itemsPerHour = null!;
    [Authored] internal ItemCountList _reward = null!;
    [Authored] internal PatrolQuickEarnings _quickEarnings = null!;
    [Authored] internal AbstractAnimationController _animation = null!;
    [Authored] internal TextItemCountsHint _hint = null!;

    [Authored] public ButtonText ButtonClaim { get; internal set; } = null!;

    public ButtonText ButtonFreeQE => _quickEarnings.TutorButton;

    private static UserPatrol Patrol => Game.User.Patrol;

    /// <param name="forFreeAvailable">Offers one quick earning for nothing, for its tutorial.</param>
    public static PatrolWindow? Of(bool forFreeAvailable = false) =>
        Game.Windows.ScreenChange<PatrolWindow>(action: window => window.Init(forFreeAvailable));

    private void Init(bool forFreeAvailable)
    {
        _title.Text = Utils.Localize("patrol_title");
        // TimeLimit is in seconds, so 28800 puts 8 into the hours text.
        _timeLimitText.Text = Utils.Localize("patrol_time_limit_t", Utils.Localize("h", $"{Patrol.TimeLimit / TimeSpan.SecondsPerHour}"));
        _quickEarnings.SetActive(Game.Checks.IsQuickEarningsAvailable);
        // The component is filled only when it is shown.
        if (Game.Checks.IsQuickEarningsAvailable)
            _quickEarnings.Init(forFreeAvailable);
        ButtonClaim.SetOnClick(Claim);
        _itemsPerHour.SubscribeInstance(view => view.CustomCountFormat = "per_hour_n");
        UpdateVisual();
        UpdateLists();
        // Tied to the window, so that the ticks end with it.
        Utils.ForEachSecond(OnTimer).AddTo(this);
        _animation.PlaySequence([new("in"), new("idle")], loopLast: true);
    }

    private void OnTimer()
    {
        // The test for a frequency above zero comes first and keeps the remainder from dividing by
        // zero. At a frequency of 60 the lists are rebuilt at patrol times such as 60 and 120, and
        // not at all during cooldown or over the limit.
        if (Patrol is { IsCooldown: false, IsOverLimit: false, UpdateFrequency: > 0 } && Patrol.PatrolTime % Patrol.UpdateFrequency == 0)
            UpdateLists();
        UpdateVisual();
    }

    private void UpdateVisual()
    {
        ButtonClaim.SetLock(Patrol.IsCooldown);
        // During cooldown the locked button carries the countdown as its caption.
        ButtonClaim.Text = Patrol.IsCooldown ? Patrol.CooldownTime.GetCharNumericTime() : Utils.Localize("claim");
        // Seconds are asked for only while the patrol is under an hour old; past the limit a fixed
        // text replaces the time.
        _timerText.Text = Patrol.IsOverLimit
            ? Utils.Localize("patrol_time_over_limit")
            : Utils.Localize("patrol_time_t", Patrol.PatrolTime.GetCharNumericTime(needSeconds: false, needSecondsIfLessThanHour: true));
    }

    private void UpdateLists()
    {
        _itemsPerHour.Init(Patrol.GetItemsPerHour(), _hint.ShowEntryInfo);
        // During cooldown the reward list gets null in place of a possible reward.
        _reward.Init(Patrol.IsCooldown ? null : Patrol.GetPossibleReward(), _hint.ShowEntryInfo);
    }

    private void Claim()
    {
        // Blocks a second claim until the first settles; UpdateVisual then sets the lock from the
        // cooldown.
        ButtonClaim.SetLock(true);
        // Finally also runs on failure, so the button does not stay locked.
        Patrol.Claim().Tap(items => GetRewardWindow.ShowAny(items)).Finally(() =>
        {
            // The window may have been closed before the reply came.
            if (!this.Exists())
                return;

            UpdateVisual();
            UpdateLists();
        });
    }
}
