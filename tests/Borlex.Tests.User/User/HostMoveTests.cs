namespace Borlex.Tests.User;

/// <summary>
/// On a host that names no boot, a data folder copied to another host reads there as a new boot: the count of one host says
/// nothing of the time that passed on another.
/// </summary>
public sealed class HostMoveTests : IDisposable
{
    private static readonly TimeSpan Away = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private static readonly TimeSpan Decade = TimeSpan.FromDays(3653);

    private readonly GameHost _host = GameHost.Veteran(clock: new ManualClock(ManualClock.DefaultStart, namesBoot: false));

    private static BaseApiResponse Profile => Game.MobileServiceProvider.Local.Data;

    public void Dispose()
    {
        using (_host)
            _host.AssertClean();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The patrol claimed, the energy spent, a day of a bought boost, an hour of an advert's cool-down and a piggy bank with a week
    /// left, on a host up a few minutes. The copy starts ten minutes later on a host up far longer or shorter, and every timer has
    /// run those ten minutes; a day there afterwards, also across a restart of that host, runs a day.
    /// </summary>
    [Theory]
    [InlineData(30 * 86400.0, false)]
    [InlineData(30 * 86400.0, true)]
    [InlineData(60.0, false)]
    public void A_data_folder_copied_to_another_host_runs_its_timers_by_the_time_that_passed(double upThere, bool rebootThere)
    {
        _host.Skip(TimeSpan.FromMinutes(5));
        var read = ArrangeTimers();
        var (before, start) = (read(), GameTime.Now);

        Application.Shutdown();
        _host.Clock.MoveTo("machine-2", TimeSpan.FromSeconds(upThere));
        _host.ComeBackAfter(Away).ToMenu();
        AssertRun(read, before, GameTime.Now - start);
        Assert.Equal(0, Profile.GetUser().Clock?.Debt ?? 0);

        Application.Shutdown();
        if (rebootThere)
            _host.Clock.Reboot();
        _host.ComeBackAfter(Day).ToMenu();
        AssertRun(read, before, GameTime.Now - start);
    }

    /// <summary>
    /// The clock swung a decade back while the game runs and ahead again while the host is down: the host's name stays over its
    /// boots, and only the count that went back tells the new boot, so the decade repays what the clock owes, once.
    /// </summary>
    [Fact]
    public void A_decade_swung_across_restarts_of_one_host_pays_once()
    {
        Profile.GetPatrol().LastClaimTime = GameTime.Now;
        ClockTests.Refresh();
        var patrol = Game.Static.Patrol.Data!;

        ComeBackRebooted(Decade);
        var pot = ClockTests.Claim(_host);
        Assert.True(pot > 0);
        for (var swing = 1; swing <= 3; swing++)
        {
            _host.SetClock(-Decade);
            _host.Run(60f);
            ComeBackRebooted(Decade);
            Assert.InRange(ClockTests.Claim(_host), 0, pot * (60 + patrol.UpdateFrequency) / patrol.TimeLimit + 1);
        }
    }

    private void ComeBackRebooted(TimeSpan clockSet)
    {
        Application.Shutdown();
        _host.Clock.Reboot();
        _host.ComeBackWithClockSet(clockSet).ToMenu();
    }

    /// <summary>Each timer's reading is the seconds that it has run since its stamp, which has to grow by the time that passed.</summary>
    private static void AssertRun(Func<long[]> read, long[] before, long passed)
    {
        var names = (string[])["patrol", "energy", "boost", "advert", "piggy bank"];
        var wrong = names.Zip(before.Zip(read()))
            .Where(timer => Math.Abs(timer.Second.Second - timer.Second.First - passed) > 2)
            .Select(timer => $"{timer.First} ran {timer.Second.Second - timer.Second.First} s of {passed} s");
        Assert.Empty(wrong);
    }

    private Func<long[]> ArrangeTimers()
    {
        var now = GameTime.Now;
        Profile.GetPatrol().LastClaimTime = now;
        Profile.GetEnergy().TimeWhenEmpty = now;
        Profile.GetEnergy().Bonus = 0;
        var boost = Game.Static.Items.All.Values.First(item => item.IsTimeItem);
        Profile.GetItems()[boost.Id] = (int)(now + Day.TotalSeconds);
        var advert = Game.User.BankPacks.NormalBankPacks.First(pack => pack.IsAd);
        Profile.GetUserBank().OnAdShowed(advert.Id, 3600);
        ClockTests.Refresh();
        _host.StartOffers(UserOfferPiggyBank.TYPE);

        return () =>
        [
            GameTime.Now - Profile.GetPatrol().LastClaimTime!.Value,
            GameTime.Now - Game.User.Energy.TimeWhenEmpty,
            GameTime.Now - Profile.GetItems()[boost.Id],
            GameTime.Now - Profile.GetUserBank().AdCooldownTime![advert.Id],
            Game.User.Offers.GetByType<UserOfferPiggyBank>() is { } bank ? -bank.TimeLeft : int.MaxValue,
        ];
    }
}
