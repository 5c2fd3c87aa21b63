namespace Borlex.Tests.User;

/// <summary>A clock that is set back, while the game runs or while it is closed, neither pays nor locks.</summary>
public sealed class ClockTests : IDisposable
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);

    private readonly GameHost _host = GameHost.Veteran(clock: new ManualClock(ManualClock.DefaultStart));

    public static TheoryData<string, bool> Timers
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var closed in (bool[])[false, true])
            {
                foreach (var timer in (string[])["energy", "patrol", "offer", "advert"])
                    cases.Add(timer, closed);
            }

            return cases;
        }
    }

    private static BaseApiResponse Profile => Game.MobileServiceProvider.Local.Data;

    private static LocalServiceProvider Store => Game.MobileServiceProvider.Local;

    public void Dispose()
    {
        using (_host)
            _host.AssertClean();
        GC.SuppressFinalize(this);
    }

    [Theory]
    [MemberData(nameof(Timers))]
    public void A_timer_keeps_what_it_earned_and_what_it_had_left_when_the_clock_goes_back(string timer, bool closed)
    {
        var read = Arrange(timer);
        var (earned, left) = read();
        Assert.True(left > 600, $"{timer} has {left} s left");

        Move(-Hour, closed);
        Assert.InRange(read().Earned, earned, earned + 5);
        Assert.InRange(read().Left, left - 5, left);

        // From there it runs on with the clock.
        Move(TimeSpan.FromMinutes(10), closed);
        Assert.InRange(read().Left, left - 605, left - 595);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Patrol_claimed_a_year_ahead_claims_again_once_its_cooldown_has_passed_from_now(bool closed)
    {
        Profile.GetPatrol().LastClaimTime = GameTime.Now - 3 * 3600;
        Refresh();
        Move(Year, closed);
        Assert.NotEmpty(_host.Settle(Game.User.Patrol.Claim()).Value ?? []);

        Move(-Year, closed);
        var wait = Game.Static.Patrol.Data!.Cooldown + Game.Static.Patrol.Data.UpdateFrequency;
        Assert.InRange(Game.User.Patrol.CooldownTime, 0, Game.Static.Patrol.Data.Cooldown);
        Move(TimeSpan.FromSeconds(wait + 2), closed);
        Assert.True(Game.User.Patrol.CanClaim);
        Assert.NotEmpty(_host.Settle(Game.User.Patrol.Claim()).Value ?? []);
    }

    [Fact]
    public void The_servers_energy_adverts_of_a_day_come_back_with_a_new_day_only()
    {
        const int energyPoint = 11;
        var first = LocalDay.Today;
        while (Game.User.Ads.GetUserAdPoint(energyPoint)!.Count > 0)
        {
            _host.Settle(Game.ServiceProvider.Perform(new AdShowOperation(energyPoint, 0, null, needInfo: false, null)));
            _host.Sync();
        }

        foreach (var (day, left) in new[] { (-1, 0), (0, 0), (1, 4) })
        {
            Move(first.AddDays(day).AddHours(12) - WallClock.LocalNow, closed: true);
            Assert.Equal((day, left), (day, Game.User.Ads.GetUserAdPoint(energyPoint)!.Count));
        }
    }

    /// <summary>Each visit comes back at noon of a day counted from the first, and takes the daily reward when there is one.</summary>
    [Fact]
    public void A_day_that_the_clock_goes_back_to_or_returns_to_pays_nothing_and_a_year_put_right_waits_a_day()
    {
        (int Day, int NewDays)[] visits =
        [
            (1, 1), (0, 0), (1, 0), (0, 0), (1, 0), (0, 0), (1, 0), (0, 0),
            (366, 1), (1, 0), (2, 1), (3, 1),
        ];
        var first = LocalDay.Today;
        TakeDailyReward();
        var paid = 0;
        foreach (var (day, newDays) in visits)
        {
            var before = Game.User.DailyRewards.TotalDays;
            Move(first.AddDays(day).AddHours(12) - WallClock.LocalNow, closed: true);
            Assert.Equal((day, newDays), (day, Game.User.DailyRewards.TotalDays - before));
            Assert.InRange(Game.User.DailyRewards.TimeToNextDay, 1, 86400);
            Assert.InRange(Game.User.GameTasks.Datas[GameTaskDuration.DAILY].TimeLeft, 1, 86400);
            paid += TakeDailyReward();
        }

        Assert.Equal(visits.Sum(visit => visit.NewDays), paid);
    }

    /// <summary>Saves the profile and tells the player model all of it.</summary>
    private static void Refresh()
    {
        Store.Commit();
        Game.ServerDataUpdater.Update(new BaseApiResponse { User = Profile.User, IsLocal = true });
    }

    /// <summary>A reading of what the timer has earned and how long it waits, and the setting up that gives it both.</summary>
    private Func<(long Earned, long Left)> Arrange(string timer)
    {
        switch (timer)
        {
            case "energy":
                Profile.GetEnergy().TimeWhenEmpty = GameTime.Now - 15 * Game.Settings.EnergyTime - 10;
                Profile.GetEnergy().Bonus = 0;
                Refresh();
                return () => (Game.User.Energy.Count, Game.User.Energy.TimeWhenFullEnergy - GameTime.Now);
            case "patrol":
                Profile.GetPatrol().LastClaimTime = GameTime.Now - 1800;
                Refresh();
                return () => (Game.User.Patrol.PatrolTime, Game.User.Patrol.TimeWhenWillBeFull - GameTime.Now);
            case "offer":
                _host.StartOffers(UserOfferPiggyBank.TYPE);
                return () => (0, GameHost.Running<UserOfferPiggyBank>().TimeLeft);
            default:
                var pack = Game.User.BankPacks.NormalBankPacks.First(pack => pack.IsAd);
                Profile.GetUserBank().OnAdShowed(pack.Id, 4 * 3600);
                Refresh();
                return () => (0, Game.User.BankPacks.GetById(pack.Id)!.IsAdCooldown(out var left) ? left : 0);
        }
    }

    private void Move(TimeSpan span, bool closed)
    {
        if (closed)
            _host.ComeBackAfter(span).ToMenu();
        else
            _host.Skip(span);
    }

    /// <summary>Takes today's reward and chest when there are any; the number of days taken.</summary>
    private int TakeDailyReward()
    {
        var rewards = Game.User.DailyRewards;
        var taken = 0;
        foreach (var day in rewards.GetDaily().Where(day => day.CanTake(rewards.WeekDay)))
        {
            Await(rewards.TakeDailyReward(day));
            taken++;
        }

        foreach (var chest in rewards.GetChests().Where(chest => chest.CanTake(rewards.TotalDays)))
            Await(rewards.TakeChest(chest));
        return taken;
    }

    private void Await(Promise promise)
    {
        if (promise.IsPending)
            _host.CloseWindows();
        Assert.True(_host.Settle(promise).IsResolved, $"Rejected: {promise.Error}");
    }
}
