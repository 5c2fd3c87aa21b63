/*
 * Feeds time stamps to GameTime and checks what the game's clock, its log and its notifications
 * make of them. Each test sends a stamp with UpdateFromServer and calls MarkNotActual after it.
 * The later tests then put the application in the background and bring it back, with a bad stamp
 * as the last one sent.
 */
namespace Borlex.Tests.User;

/// <summary>The server's time stamp sets the game's clock, unless no sound server could have sent it.</summary>
public sealed class ServerClockTests : ProfileTest
{
    /// <summary>
    /// One second more than the largest Unix time DateTimeOffset can hold, 253,402,300,799.
    /// </summary>
    private const long YEAR_10000 = 253_402_300_800;

    [Theory]
    [InlineData(1L)]
    [InlineData(-86_400L)]
    [InlineData(1_577_836_800L)]
    [InlineData(2_147_483_648L)]
    [InlineData(YEAR_10000)]
    public void Stamp_that_no_sound_server_sends_is_logged_and_the_last_good_one_is_kept(long stamp)
    {
        // An hour ahead of the device, so falling back to the device's own time would not pass for
        // keeping this stamp.
        var good = WallClock.UnixSeconds + 3600;
        GameTime.UpdateFromServer(good);
        GameTime.MarkNotActual();
        var now = GameTime.Now;

        GameTime.UpdateFromServer(stamp);
        GameTime.MarkNotActual();

        Assert.Equal((now, good), (GameTime.Now, GameTime.ServerTime));
        Assert.Contains(Host.Logs, entry => entry.Type == LogType.Warning && entry.Message.Contains($"{stamp}", StringComparison.Ordinal));
    }

    [Fact]
    public void Going_away_after_a_stamp_past_the_year_9999_fails_nowhere()
    {
        GameTime.UpdateFromServer(YEAR_10000);
        GameTime.MarkNotActual();

        Application.SetBackground(true);
        Application.SetBackground(false);
        Host.Run(1f);
    }

    [Fact]
    public void Stamp_of_1970_before_going_away_pays_no_notification_at_the_next_start()
    {
        (Game.Settings.NotifyStart, Game.Settings.NotifyEnd) = (0, 24);
        GameTime.UpdateFromServer(1);
        GameTime.MarkNotActual();

        Application.SetBackground(true);
        Host.ComeBackAfter(TimeSpan.FromMinutes(1)).AwaitStart();
        Host.Run(1f);

        Assert.Null(Scene.Find<GetRewardWindow>());
        Assert.False(User.Settings.WasOneDayNotif(101));
    }
}
