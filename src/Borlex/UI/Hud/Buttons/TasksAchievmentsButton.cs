/*
 * Opens the shared window of tasks and achievements; a reward waiting in either one lights the
 * badge.
 */
namespace Borlex.UI;

public sealed class TasksAchievmentsButton : ButtonWithNotification
{
    public override bool IsAvailable => Game.Checks.IsTasksAndAchievementsAvailable;

    public override bool NeedShowNotification => Game.User.GameTasks.CanTakeReward || Game.User.Achievements.CanTakeReward;

    public override void OnClick() => TasksAndAchievementsWindow.Of();
}
