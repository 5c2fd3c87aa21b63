/*
 * Checks what a new day, week or month resets, with the device at several offsets from UTC. Each
 * test sets its own local start time, earns or buys something, then moves the clock past a
 * boundary, either by coming back later or by skipping time during play. The last two tests cover
 * daily chests past the designed days and the renewal of a challenge.
 */
namespace Borlex.Tests.User;

/// <summary>Day, week and month changes follow the device's calendar in every time zone.</summary>
public sealed class CalendarTests() : ProfileTest(startNow: false)
{
    public static TheoryData<int> Zones => [-8, 0, 13];

    private static UserGameTasksData Daily => User.GameTasks.Datas[GameTaskDuration.DAILY];

    private static UserGameTasksData Weekly => User.GameTasks.Datas[GameTaskDuration.WEEKLY];

    [Theory]
    [MemberData(nameof(Zones))]
    public void Day_changes_at_local_midnight_and_spares_the_week(int utcOffset)
    {
        StartAt("2027-03-03 20:00", utcOffset);
        EarnStarsAndChests();
        Await(User.DailyRewards.TakeDailyReward(User.DailyRewards.Daily[1]));
        // From 20:00 local time, four hours remain at every offset; the minute of slack covers
        // time spent in the test.
        Assert.All(
            [Daily.TimeLeft, User.DailyRewards.TimeToNextDay, User.Settings.TimeLeftToNextDay],
            (long left) => Assert.InRange(left, 4 * 3600 - 60, 4 * 3600));

        // Still the same day, so generating tasks must leave the taken chest and the day count
        // alone.
        ComeBackAt("2027-03-03 23:50");
        Perform(new GameTasksGenerateNewOperation());
        Assert.True(Daily.Chests[0].IsTaken);
        Assert.Equal(1, User.DailyRewards.TotalDays);

        ComeBackAt("2027-03-04 00:10");
        Assert.Equal((0, false), (Daily.Stars, Daily.Chests[0].IsTaken));
        Assert.True(Weekly.Chests[0].IsTaken);
        Assert.True(User.DailyRewards.Daily[2].CanTake(User.DailyRewards.WeekDay));
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void Week_that_ends_during_play_drops_the_old_tasks_and_chest_marks(int utcOffset)
    {
        StartAt("2027-03-06 23:00", utcOffset);
        EarnStarsAndChests();
        // Copied before the new tasks are generated, to compare the two sets afterwards.
        var oldTasks = Weekly.Tasks.Values.ToList();

        // 6 March 2027 is a Saturday, so the week of the tasks turns as Sunday begins.
        Host.Skip(TimeSpan.FromHours(1));
        Assert.Equal(0, Weekly.TimeLeft);
        // The time left stays at 0 until this operation starts the next week.
        Perform(new GameTasksGenerateNewOperation());

        Assert.InRange(Weekly.TimeLeft, 7 * 86400 - 60, 7 * 86400);
        Assert.Empty(Weekly.Tasks.Values.Intersect(oldTasks));
        Assert.DoesNotContain(Weekly.Chests.Concat(Daily.Chests), chest => chest.IsTaken);
    }

    [Theory]
    [MemberData(nameof(Zones))]
    public void Period_packs_renew_when_their_boundary_passed_while_away(int utcOffset)
    {
        StartAt("2027-03-24 12:00", utcOffset);
        foreach (var id in Game.Static.PeriodOffers.All.Keys)
            Profile.GetPeriodOffers().SetPackBuyed(id, packIndex: 0);
        Game.MobileServiceProvider.Local.Commit();

        (string Time, PeriodOfferType[] StillBought)[] visits =
        [
            ("2027-03-28 23:50", [PeriodOfferType.Weekly, PeriodOfferType.Monthly]),
            ("2027-03-31 23:50", [PeriodOfferType.Monthly]),
            ("2027-04-02 00:10", []),
        ];
        // The visits build on each other. 28 March is a Sunday and weekly packs are still bought,
        // so their week turns on Monday, unlike that of the tasks. The expected types stand in
        // enum order to match the sorted result.
        foreach (var (time, stillBought) in visits)
        {
            ComeBackAt(time);
            var bought = Profile.GetPeriodOffers().OffersData!.Where(offer => offer.Value != null);
            Assert.Equal(stillBought, bought.Select(offer => Game.Static.PeriodOffers.All[offer.Key].PeriodType).Distinct().Order());
        }
    }

    [Fact]
    public void Daily_chests_repeat_their_last_group_beyond_the_design()
    {
        StartAt("2027-03-03 12:00", 0);
        var designed = Game.Static.DailyRewards.Chests.Keys.ToList();

        // One day past the design with every designed chest taken, the last five chests are
        // offered again, ten days later each.
        User.DailyRewards.Update(new ServerDailyRewards { TotalDays = designed[^1] + 1, TakedChests = designed });

        Assert.Equal(designed.TakeLast(5).Select(day => day + 10), User.DailyRewards.GetChests().Select(chest => chest.Day));
    }

    [Fact]
    public void Challenge_keeps_its_time_of_day_and_leaves_the_design_rewards_alone()
    {
        StartAt("2027-03-03 12:00", 0);
        var progress = new BaseApiResponse { User = new() { PlayerData = new() { LevelId = 50, ChapterId = 50, AllTrys = 50 } } };
        var oldEnd = GameTime.Now - 3 * 86400 - 600;
        var challenge = new ServerChallenge { TimeEnd = oldEnd };

        Assert.True(challenge.Update(progress, new BaseApiResponse()));
        // Clearing a reward here must not reach the shared map design, so the challenge needs a
        // list of its own.
        challenge.Rewards![0] = null;

        // The end moves by whole days to the first one ahead: three days would still be 600
        // seconds past, four lie 86400 - 600 seconds ahead. With the end ahead, the next update
        // returns false.
        Assert.Equal(oldEnd + 4 * 86400, challenge.TimeEnd);
        Assert.NotNull(Game.Static.Maps.Require(challenge.CurrentChallenge ?? 0).BossRewards![0]);
        Assert.False(challenge.Update(progress, new BaseApiResponse()));
    }

    private void EarnStarsAndChests()
    {
        UnlockPatrolAndTasks();
        foreach (var period in new[] { Daily, Weekly })
        {
            var answer = new BaseApiResponse { IsLocal = true };
            Profile.IncreaseTasks(answer, GameTaskType.DefeatBosses, 1000);
            // The progress must reach the player model before the task's reward is claimed, and
            // the claim comes before the period's first chest is opened.
            Game.ServerDataUpdater.Update(answer);
            Await(User.GameTasks.GetReward(Task(period.Duration, GameTaskType.DefeatBosses)));
            Await(period.GetChest(period.Chests[0]));
        }
    }
}
