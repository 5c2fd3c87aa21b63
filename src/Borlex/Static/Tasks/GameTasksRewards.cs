namespace Borlex.Static;

/// <summary>The rewards of the daily and the weekly task bar.</summary>
public sealed class GameTasksRewards : Dictionary<GameTaskDuration, List<GameTaskReward>>
{
    public GameTasksRewards(IReadOnlyDictionary<string, GameTasksRewardsData> bars)
    {
        this[GameTaskDuration.DAILY] = bars["daily"].Rewards;
        this[GameTaskDuration.WEEKLY] = bars["weekly"].Rewards;
    }
}
