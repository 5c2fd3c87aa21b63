/*
 * Checks that tasks, chests and achievements refuse a reward one step short of the goal, pay at
 * the goal and, for tasks and chests, refuse a second claim. The tests write progress straight
 * into the local profile and then send operations: Perform returns the answer and Refusal the
 * error text.
 */
namespace Borlex.Tests.Network;

public sealed class GoalHandlerTests : NetworkTest
{
    public GoalHandlerTests() => Start();

    [Fact]
    public void Task_stars_and_chests_are_paid_once_and_only_when_earned()
    {
        var period = Profile.GetGameTasks().Data[GameTaskDuration.DAILY];
        var task = period.Tasks.Values.First();
        task.Count = task.NeedCount - 1;
        Assert.Equal("Can't get reward", Refusal(new GameTaskGetRewardOperation(task.Id)));

        task.Count = task.NeedCount;
        Perform(new GameTaskGetRewardOperation(task.Id));
        Assert.Equal("Can't get reward", Refusal(new GameTaskGetRewardOperation(task.Id)));
        // The earned stars land in the task's own period, the same counter that the chest checks
        // next.
        Assert.Equal(task.RewardStars, period.Stars);

        var chest = Game.Static.GameTasksRewards[GameTaskDuration.DAILY][0];
        var open = new GameTaskGetChestRewardOperation(0, GameTaskDuration.DAILY);
        // Set by hand, so the chest check does not depend on how many stars the task gave.
        period.Stars = chest.Stars - 1;
        Assert.Equal($"not enough stars: {chest.Stars - 1}/{chest.Stars}", Refusal(open));

        period.Stars = chest.Stars;
        Assert.NotEmpty(Perform(new GameTaskGetChestRewardOperation(0, GameTaskDuration.DAILY)).GetDrop()!);
        Assert.Equal("Chest 0 already taken", Refusal(new GameTaskGetChestRewardOperation(0, GameTaskDuration.DAILY)));
    }

    [Fact]
    public void Achievement_level_is_paid_only_once_complete()
    {
        // The list pattern skips achievements with no levels or with an empty first reward.
        var design = Game.Static.StaticAchevements.All.Values.First(achievement => achievement.Levels is [{ Reward.Length: > 0 }, ..]);
        var value = design.Levels[0].Value;
        // The profile holds this same object, so the later change to Progress reaches the handler.
        var achievement = new ServerAchievement { Progress = value - 1 };
        (Profile.GetAchievements().Items ??= [])[(int)design.Type] = achievement;

        Assert.Equal($"not completed: {value - 1}/{value}", Refusal(new AchievementRewardOperation(design.Type)));

        achievement.Progress = value;
        Perform(new AchievementRewardOperation(design.Type));
        Assert.Equal((1, 0), (achievement.Level, achievement.Progress));
    }
}
