/*
 * Tracks the player's day count and two reward tables: a daily cycle that repeats and chests bound
 * to the total day count. Update sets the count, extends the tables to reach it and then marks
 * what was taken, in that order. Taking a reward sends an operation and does not mark the day
 * here.
 */
namespace Borlex.User;

/// <summary>The cycle of daily rewards and its chests.</summary>
public sealed class UserDailyRewards
{
    public const int CHESTS_COUNT = 5;

    // Past the designed chests, their last group comes again after this many days.
    private const int CHESTS_REPEAT_DAYS = 10;

    private long _nextDayTime;

    public int TotalDays { get; private set; }

    public OrderedDictionary<int, DailyRewardsDay> Daily { get; } = [];

    public OrderedDictionary<int, DailyRewardsDay> Chests { get; } = [];

    /// <summary>Today's day of the cycle, from 1.</summary>
    public int WeekDay => Daily.Count == 0 ? 0 : (TotalDays - 1) % Daily.Count + 1;

    public bool IsAvailable => TotalDays > 0;

    public long TimeToNextDay => LocalDay.SecondsUntil(_nextDayTime);

    /// <summary>
    /// Cycle days compare with WeekDay, chests with TotalDays. With 7 daily entries, total day 8 is
    /// cycle day 1.
    /// </summary>
    public bool CanTakeReward => Daily.Values.Any(day => day.CanTake(WeekDay)) || Chests.Values.Any(chest => chest.CanTake(TotalDays));

    public void Update(ServerDailyRewards? data)
    {
        if (data == null)
            return;

        TotalDays = data.TotalDays ?? TotalDays;
        if (data.DayStartTime is { } dayStart)
        {
            var now = LocalDay.NowStamp;
            _nextDayTime = dayStart;
            // Steps in whole days until the stamp is no longer past: a start two and a half days
            // ago takes three steps. A stamp of 0 stays 0.
            while (_nextDayTime > 0 && _nextDayTime < now)
                _nextDayTime += GameTime.ONE_DAY_SECONDS;
        }

        // Must come before the marking, which reaches only entries already in the tables, and
        // after TotalDays is set, which decides how many chests are added.
        BuildTables();
        // An empty list clears the daily marks, whereas an empty chest list leaves the chest marks
        // alone.
        if (data.TakedDays is { } days)
            Mark(Daily, days);
        if (data.TakedChests is { Count: > 0 } chests)
            Mark(Chests, chests);
    }

    public DailyRewardsDay[] GetDaily() => [.. Daily.Values];

    /// <summary>The first group with a chest to take or still to come, else the last group.</summary>
    public DailyRewardsDay[] GetChests()
    {
        var groups = Chests.Values.Chunk(CHESTS_COUNT).ToList();
        return groups.Find(group => group.Any(chest => chest.CanTake(TotalDays) || chest.Day >= TotalDays)) ?? groups.LastOrDefault([]);
    }

    /// <summary>Resolves when the reward window has closed.</summary>
    public Promise TakeDailyReward(DailyRewardsDay day) => Take(day, isChest: false);

    public Promise TakeChest(DailyRewardsDay chest) => Take(chest, isChest: true);

    private static Promise Take(DailyRewardsDay day, bool isChest) => Game.ServiceProvider
        .Perform(new DailyRewardTakeOperation(day.Day, day.Reward, isChest))
        .Then(response => response.Reward is { Count: > 0 } reward ? GetRewardWindow.Of(reward)?.ClosePromise : null);

    private static void Mark(OrderedDictionary<int, DailyRewardsDay> table, List<int> taken)
    {
        foreach (var day in table.Values)
            day.SetTaked(taken.Contains(day.Day));
    }

    private void BuildTables()
    {
        foreach (var (day, reward) in Game.Static.DailyRewards.Daily)
            Daily.TryAdd(day, new DailyRewardsDay(day, reward));
        foreach (var (day, reward) in Game.Static.DailyRewards.Chests)
            Chests.TryAdd(day, new DailyRewardsDay(day, reward));

        // If the last five chests fall on days 12 to 20 and TotalDays is 23, one pass adds days 22
        // to 30. An empty table yields 0 and skips the loop.
        while (Chests.Keys.DefaultIfEmpty().Max() is > 0 and var lastDay && lastDay < TotalDays)
        {
            var countBefore = Chests.Count;
            foreach (var chest in Chests.Values.TakeLast(CHESTS_COUNT).ToList())
                Chests.TryAdd(chest.Day + CHESTS_REPEAT_DAYS, new DailyRewardsDay(chest.Day + CHESTS_REPEAT_DAYS, chest.Reward));
            // Without a new entry the last day cannot grow, and the loop would not end.
            if (Chests.Count == countBefore)
                break;
        }
    }
}
