/*
 * Fills the authored day cards and the chest slider from the user's login rewards. Two counters
 * are in play: days are checked against WeekDay and chests against TotalDays, and they must not be
 * mixed up. Taking a day refreshes just its card, taking a chest rebuilds the slider, and the
 * timer touches only the countdown text.
 */
namespace Borlex.UI;

/// <summary>The login calendar: a reward for each day of the cycle, and chests at totals of days.</summary>
public sealed class DailyRewardWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal DailyRewardSliderView _slider = null!;
    [Authored] internal DailyRewardDayView[] _days = [];
    [Authored] internal TextItemCountsHint _itemsHint = null!;
    [Authored] internal TextHint _textHint = null!;

    private static UserDailyRewards Rewards => Game.User.DailyRewards;

    public static DailyRewardWindow? Of() => Game.Windows.ScreenChange<DailyRewardWindow>(action: window => window.Init());

    private static void TakeDay(DailyRewardDayView view, DailyRewardsDay day)
    {
        // Cards that are not ready can be tapped too, so readiness is checked here. The card may
        // be gone when the reply comes, hence OrNull.
        if (day.CanTake(Rewards.WeekDay))
            Rewards.TakeDailyReward(day).Then(() => view.OrNull()?.UpdateVisual());
    }

    private void Init()
    {
        _title.Text = Utils.Localize("daily_reward_title");
        var days = Rewards.GetDaily();
        // With 7 cards and 5 days the last two cards are hidden, and Zip below pairs only the
        // first five.
        _days.ForEach((view, index) => view.SetActive(index < days.Length));
        foreach (var (view, day) in _days.Zip(days))
        {
            // Items get a hint handler only on an untaken day that is still ahead; otherwise it is
            // null.
            var isAhead = !day.IsTaked && Rewards.WeekDay < day.Day;
            view.Init(day, Rewards.WeekDay, () => TakeDay(view, day), isAhead ? _textHint.ShowEntryText : null);
        }

        DrawChests();
        OnTimer();
        Utils.ForEachSecond(OnTimer).AddTo(this);
    }

    private void OnTimer()
    {
        var timeLeft = Rewards.TimeToNextDay;
        _desc.SetActive(timeLeft > 0);
        _desc.Text = Utils.Localize(
            "daily_reward_desc_t", timeLeft.GetCharNumericTime(needSeconds: false, needSecondsIfLessThanHour: true));
    }

    /// <summary>
    /// Also runs after a chest is taken, when the slider may already be destroyed, and then does
    /// nothing.
    /// </summary>
    private void DrawChests() => _slider.OrNull()?.Init(Rewards.GetChests(), Rewards.TotalDays, TakeChest);

    private void TakeChest(DailyChestView view, DailyRewardsDay chest)
    {
        // A chest that is not ready shows its contents in a hint, and a taken one ignores the tap.
        if (chest.CanTake(Rewards.TotalDays))
            Rewards.TakeChest(chest).Then(DrawChests);
        else if (!chest.IsTaked)
            _itemsHint.Show(view.SceneObject, chest.Reward, _textHint.Describe);
    }
}
