using Newtonsoft.Json.Linq;
using System.Globalization;
using Borlex.StandIns;

namespace Borlex.Tests.User;

/// <summary>
/// A clock that is set back, while the game runs or while it is closed, neither pays nor locks, nor pays again when it is set
/// ahead once more.
/// </summary>
public sealed class ClockTests : IDisposable
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan Year = TimeSpan.FromDays(365);
    private static readonly TimeSpan Decade = TimeSpan.FromDays(3653);

    private static readonly string[] StampedTimers =
        ["energy", "patrol", "free take", "advert", "bonus chest", "time item", "challenge", "notification", "offer"];

    private readonly SetApartClock _serverClock;
    private readonly GameHost _host;

    public ClockTests()
    {
        var clock = new ManualClock(ManualClock.DefaultStart);
        _serverClock = new SetApartClock(clock);
        _host = GameHost.Veteran(clock: clock, setUp: () => StandInServices.ProvideServer(
            new PretendServer(DataFolder.PathOf("pretend", "server.json"), Deployment.Current.RequestSalt, _serverClock)));
    }

    /// <summary>
    /// How the clock is set: the device's while the game runs or while it is closed, the device's back while the game runs and ahead
    /// while the host is down, or the server's while it runs.
    /// </summary>
    public enum Setting
    {
        Running,
        Closed,
        HostRestarted,
        Server,
    }

    public static TheoryData<string, Setting> Stamps
    {
        get
        {
            var cases = new TheoryData<string, Setting>();
            foreach (var setting in Enum.GetValues<Setting>())
            {
                foreach (var timer in StampedTimers)
                    cases.Add(timer, setting);
            }

            return cases;
        }
    }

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

    /// <summary>
    /// Once the clock has moved a decade ahead, a swing back and ahead again is only the time that passes meanwhile: the timer
    /// neither pays the decade again nor loses it. The reading is the seconds that the timer has run, from its stamp: since a
    /// start, or past an end.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stamps))]
    public void Clock_swung_back_and_ahead_again_is_only_the_time_that_passed(string timer, Setting setting)
    {
        Set(Decade, setting);
        var read = ArrangeStamp(timer);
        var run = read();
        for (var swing = 1; swing <= 3; swing++)
        {
            Set(-Decade, setting);
            Assert.InRange(read(), run - 5, run + 5);

            _host.Run(60f);
            run += 60;
            Assert.InRange(read(), run - 5, run + 5);

            Set(Decade, setting);
            Assert.InRange(read(), run - 5, run + 5);
            run = read();
        }
    }

    /// <summary>
    /// Time that passes while the game is closed earns as usual: on the same boot the host's uptime tells it from a setting of the
    /// clock, also after a clock that stood a decade ahead was put right. Across a restart of the host nothing tells them apart, so
    /// the time ahead first repays what the clock owes, which is time that the timers have already seen, and only then earns.
    /// </summary>
    [Theory]
    [InlineData(false, true, 3600)]
    [InlineData(true, false, 3600)]
    [InlineData(true, true, 0)]
    public void Time_away_earns_beyond_what_the_clock_owes(bool hostRestarted, bool owes, int earned)
    {
        if (owes)
        {
            Set(Decade, Setting.Running);
            Set(-Decade, Setting.Running);
        }

        var read = ArrangeStamp("patrol");
        var run = read();

        Application.Shutdown();
        if (hostRestarted)
            _host.Clock.Reboot();
        _host.Clock.Advance(Hour);
        _host.Restart(killed: true).ToMenu();

        Assert.InRange(read(), run + earned - 5, run + earned + 5);
    }

    /// <summary>What was reported: the pot of a decade ahead, claimed again at every swing.</summary>
    [Theory]
    [InlineData(Setting.Running)]
    [InlineData(Setting.Closed)]
    [InlineData(Setting.HostRestarted)]
    [InlineData(Setting.Server)]
    public void Patrol_and_energy_pay_a_decade_ahead_once_however_often_the_clock_swings(Setting setting)
    {
        Profile.GetPatrol().LastClaimTime = GameTime.Now;
        Profile.GetEnergy().TimeWhenEmpty = GameTime.Now;
        Profile.GetEnergy().Bonus = 0;
        Refresh();
        var patrol = Game.Static.Patrol.Data!;

        Set(Decade, setting);
        var pot = Claim(_host);
        Assert.True(pot > 0);
        Assert.True(Game.User.Energy.IsMax);
        SpendEnergy();
        var energy = Game.User.Energy.Count;

        for (var swing = 1; swing <= 3; swing++)
        {
            Set(-Decade, setting);
            Assert.InRange(Game.User.Patrol.CooldownTime, 0, patrol.Cooldown);
            _host.Run(60f);
            Set(Decade, setting);

            // A minute pays what a minute does: a step of the patrol at most, and a point of energy.
            Assert.InRange(Game.User.Energy.Count, energy, energy + swing);
            Assert.InRange(Claim(_host), 0, pot * (60 + patrol.UpdateFrequency) / patrol.TimeLimit + 1);
        }
    }

    /// <summary>
    /// The device's clock set back while the server's is right: the server's next answer tells the offers in its own time, and the
    /// jump ahead that follows, which pays the debt back, leaves them as the server told them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Offer_ends_that_the_server_told_while_the_device_clock_stood_back_stay_as_told(bool restart)
    {
        _host.StartOffers(ServerOfferTaskMarathon.TYPE);
        var marathon = GameHost.Running<UserOfferTaskMarathon>();
        var (left, tasksLeft) = (marathon.TimeLeft, marathon.TaskTimeLeft);

        _serverClock.By += Decade;
        _host.SetClock(-Decade);
        if (restart)
            _host.Restart().ToMenu();
        else
            _host.Settle(Game.ServiceProvider.Perform(new ServerUserInfoOperation(relogin: false)));
        _host.Run(1.1f);

        marathon = GameHost.Running<UserOfferTaskMarathon>();
        Assert.InRange(marathon.TimeLeft, left - 10, left);
        Assert.InRange(marathon.TaskTimeLeft, tasksLeft - 10, tasksLeft);
    }

    /// <summary>
    /// The largest stamp there is, as a server tells an offer that never ends, moved on by a debt that the clock pays back: every
    /// stamp stays at the limit, where one that wraps round would read as long past. Those below the limit move by the debt.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, long.MaxValue)]
    [InlineData(1_000_000L, 1_003_600L)]
    public void Stamps_moved_on_by_a_debt_paid_back_stop_at_their_limit(long stamp, long moved)
    {
        var profile = new BaseApiResponse();
        var user = profile.GetUser();
        user.Energy = new ServerEnergy { TimeWhenEmpty = stamp };
        user.Patrol = new ServerPatrol { LastClaimTime = stamp };
        user.Challenge = new ServerChallenge { TimeEnd = stamp };
        user.Bank = new ServerUserBank { FreeTakeInfo = new() { [1] = stamp }, AdCooldownTime = new() { [2] = stamp } };
        user.Settings = new() { ["b_chest_time"] = stamp };
        profile.GetOffers()[7] = new JObject { ["type"] = "piggy", ["tm"] = stamp, ["task_tm"] = stamp, ["crm"] = stamp };

        ClockRewind.Apply(profile, new BaseApiResponse(), -3600, new Dictionary<int, long> { [7] = 3600 });

        var offer = profile.GetOffers()[7]!;
        Assert.Equal(
            [moved, moved, moved, moved, moved, moved, moved, moved, moved],
            [user.Energy.TimeWhenEmpty, user.Patrol.LastClaimTime!.Value, user.Challenge.TimeEnd!.Value, user.Bank.FreeTakeInfo[1],
                user.Bank.AdCooldownTime[2], (long)user.Settings["b_chest_time"]!, (long)offer["tm"]!, (long)offer["task_tm"]!,
                (long)offer["crm"]!]);
    }

    /// <summary>How the server tells the offers again while the clock stands back.</summary>
    public enum Telling
    {
        /// <summary>A fetch once the game has noticed the setting.</summary>
        Fetch,

        /// <summary>A fetch in the same second as the setting, as a return to the game makes.</summary>
        FetchAtOnce,

        /// <summary>A start of the game.</summary>
        Restart,
    }

    /// <summary>
    /// The server on the game's clock, as shipped: set back, the clock takes the server with it, so that what the server tells
    /// meanwhile stands back as well. Set right again, the offer has what it had left less the time that passed.
    /// </summary>
    [Theory]
    [InlineData(UserOfferPiggyBank.TYPE, Telling.Fetch)]
    [InlineData(UserOfferPiggyBank.TYPE, Telling.FetchAtOnce)]
    [InlineData(UserOfferPiggyBank.TYPE, Telling.Restart)]
    [InlineData(UserOfferTaskMarathon.TYPE, Telling.Fetch)]
    [InlineData(UserOfferTaskMarathon.TYPE, Telling.FetchAtOnce)]
    [InlineData(UserOfferTaskMarathon.TYPE, Telling.Restart)]
    public void Offer_told_while_the_clock_stood_back_with_the_servers_keeps_its_time(string type, Telling telling)
    {
        _host.StartOffers(type);
        Func<long[]> read = type == UserOfferTaskMarathon.TYPE
            ? () => [GameHost.Running<UserOfferTaskMarathon>().TimeLeft, GameHost.Running<UserOfferTaskMarathon>().TaskTimeLeft]
            : () => [GameHost.Running<UserOfferPiggyBank>().TimeLeft];
        var left = read();
        var start = GameTime.Now;

        if (telling == Telling.FetchAtOnce)
            _host.Clock.Shift(-Day);
        else
            _host.SetClock(-Day);
        if (telling == Telling.Restart)
            _host.Restart().ToMenu();
        else
            _host.Settle(Game.ServiceProvider.Perform(new ServerUserInfoOperation(relogin: false)));
        _host.SetClock(Day);

        var passed = GameTime.Now - start;
        Assert.All(left.Zip(read()), pair => Assert.InRange(pair.Second, pair.First - passed - 2, pair.First - passed + 2));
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

    /// <summary>A reading of the seconds that the timer has run since its stamp, and the setting up that gives it one.</summary>
    private Func<long> ArrangeStamp(string timer)
    {
        var now = GameTime.Now;
        const int id = 7;
        switch (timer)
        {
            case "energy":
                Profile.GetEnergy().TimeWhenEmpty = now - 3 * Game.Settings.EnergyTime;
                Profile.GetEnergy().Bonus = 0;
                Refresh();
                return () => GameTime.Now - Game.User.Energy.TimeWhenEmpty;
            case "patrol":
                Profile.GetPatrol().LastClaimTime = now - 1800;
                Refresh();
                return () => GameTime.Now - Profile.GetPatrol().LastClaimTime!.Value;
            case "free take":
                (Profile.GetUserBank().FreeTakeInfo ??= [])[id] = now - 600;
                Refresh();
                return () => GameTime.Now - Game.User.Bank.FreeTakeInfo[id];
            case "advert":
                Profile.GetUserBank().OnAdShowed(id, 4 * 3600);
                Refresh();
                return () => GameTime.Now - Profile.GetUserBank().AdCooldownTime![id];
            case "bonus chest":
                Profile.GetSettings()["b_chest_time"] = now - 600;
                Refresh();
                return () => GameTime.Now - Game.User.Settings.LastBonusChestShowTime;
            case "time item":
                var item = Game.Static.Items.All.Values.First(item => item.IsTimeItem);
                Profile.GetItems()[item.Id] = (int)now + 3600;
                Refresh();
                return () => GameTime.Now - Profile.GetItems()[item.Id];
            case "challenge":
                Profile.GetChallenge().TimeEnd = now + 7200;
                Refresh();
                return () => GameTime.Now - Game.User.Challenge.TimeEnd;
            case "notification":
                var key = UserSettings.NotifTimeKey(101);
                Profile.GetSettings()[key] = now + 3600;
                Refresh();
                return () => GameTime.Now - Convert.ToInt64(Profile.GetSettings()[key], CultureInfo.InvariantCulture);
            default:
                _host.StartOffers(UserOfferPiggyBank.TYPE);
                return () => -GameHost.Running<UserOfferPiggyBank>().TimeLeft;
        }
    }

    /// <summary>Sets the clock by the span, and lets the game hear of it.</summary>
    private void Set(TimeSpan span, Setting setting)
    {
        switch (setting)
        {
            case Setting.Running:
                _host.SetClock(span);
                break;
            case Setting.Closed:
                _host.ComeBackWithClockSet(span).ToMenu();
                break;
            case Setting.HostRestarted when span < TimeSpan.Zero:
                _host.SetClock(span);
                break;
            case Setting.HostRestarted:
                Application.Shutdown();
                _host.Clock.Reboot();
                _host.ComeBackWithClockSet(span).ToMenu();
                break;
            default:
                _serverClock.By += span;
                _host.Settle(Game.ServiceProvider.Perform(new OnlineOperation()));
                _host.Run(1.1f);
                break;
        }
    }

    /// <summary>Claims the patrol, and returns the gold that it paid.</summary>
    internal static int Claim(GameHost host)
    {
        var claimed = host.Settle(Game.User.Patrol.Claim());
        Assert.True(claimed.IsResolved, $"Rejected: {claimed.Error}");
        host.CloseWindows();
        return claimed.Value?.Where(count => count.Item?.IsMoney1 == true).Sum(count => count.Count) ?? 0;
    }

    private void SpendEnergy()
    {
        Profile.GetEnergy().TimeWhenEmpty = GameTime.Now;
        Refresh();
    }

    /// <summary>Saves the profile and tells the player model all of it.</summary>
    internal static void Refresh()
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
