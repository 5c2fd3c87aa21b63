namespace Borlex.Static;

/// <summary>The rewards of the daily and the weekly task bar.</summary>
public sealed class GameTasksRewards : Dictionary<GameTaskDuration, List<GameTaskReward>>
{
    public GameTasksRewards(IReadOnlyDictionary<string, GameTasksRewardsData> bars) : this(bars["daily"].Rewards, bars["weekly"].Rewards)
    {
    }

    public GameTasksRewards(List<GameTaskReward> daily, List<GameTaskReward> weekly)
    {
        this[GameTaskDuration.DAILY] = daily;
        this[GameTaskDuration.WEEKLY] = weekly;
    }
}
