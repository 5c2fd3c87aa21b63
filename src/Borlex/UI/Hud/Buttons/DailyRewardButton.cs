/*
 * Opens the daily reward window, with the badge lit while a reward can be taken.
 */
namespace Borlex.UI;

public sealed class DailyRewardButton : ButtonWithNotification
{
    public override bool IsAvailable => Game.Checks.IsDailyRewardsAvailable;

    public override bool NeedShowNotification => Game.User.DailyRewards.CanTakeReward;

    public override void OnClick() => DailyRewardWindow.Of();
}
