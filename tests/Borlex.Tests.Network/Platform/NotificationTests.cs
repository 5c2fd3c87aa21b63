/*
 * Checks local notifications from planning to reward: which are scheduled when the game goes to
 * the background, when they fire, and what a return or an arrival brings. Most of the work is
 * started by Application.SetBackground: true fills the recorded schedule, false clears it. Host
 * moves the clock and runs frames in between, so the order of leaving, advancing and returning
 * decides each result. Reports to the server are caught by ReportSpy, which has to be added to the
 * server before the arrival that it should see.
 */
using Borlex.StandIns;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.Network;

public sealed class NotificationTests : InMenuTest
{
    private static Dictionary<int, LocalNotification> Scheduled => ((RecordingNotifications)Services.Get<ILocalNotifications>()).Scheduled;

    [Fact]
    public void Schedule_exists_only_while_the_player_is_away_and_wants_it()
    {
        // The ids expected below are those of a player with no energy left.
        Game.User.Energy.Remove(Game.User.Energy.TotalCount);
        Host.Skip(TimeSpan.Zero);
        Application.SetBackground(true);
        // A key is the notification's id times 1000, as with id 25 and key 25000 in the last test.
        // The keys are sorted because the dictionary promises no order.
        Assert.Equal([4000, 5000, 6000, 7000, 8000, 9000, 11000, 101000, 102000, 103000], Scheduled.Keys.Order());
        Host.AssertClean();

        Application.SetBackground(false);
        Host.Run(0.2f);
        Assert.Empty(Scheduled);

        Game.User.Settings.IsNotificationsOn = false;
        Application.SetBackground(true);
        Assert.Empty(Scheduled);
    }

    /// <summary>
    /// Times are offsets from local midnight, and "1.08:00:00" is 08:00 on the next day. With hours
    /// 8 to 22, 23:42:10 moves to the next morning and 07:59:59 to 08:00 of the same day, while
    /// 21:59:59 stays. With the separate flag the result lands 35:10 after the start hour instead
    /// of exactly on it. Hours 20 to 2 run over midnight, so 01:30 is allowed and 02:30 waits until
    /// 20:00.
    /// </summary>
    [Theory]
    [InlineData(8, 22, false, "23:42:10", "1.08:00:00")]
    [InlineData(8, 22, false, "07:59:59", "08:00:00")]
    [InlineData(8, 22, false, "21:59:59", "21:59:59")]
    [InlineData(8, 22, true, "23:42:10", "1.08:35:10")]
    [InlineData(20, 2, false, "01:30:00", "01:30:00")]
    [InlineData(20, 2, false, "02:30:00", "20:00:00")]
    public void Night_times_move_to_the_start_hour(int start, int end, bool separate, string planned, string expected)
    {
        (Game.Settings.NotifyStart, Game.Settings.NotifyEnd, Game.Settings.NotifyStartSeparate) = (start, end, separate);
        var midnight = WallClock.LocalNow.Date;
        // The offset is taken away because the timestamp counts in UTC, while the planned and
        // expected times are local.
        var time = (midnight + TimeSpan.Parse(planned) - WallClock.UtcOffset).ConvertToTimeStamp();
        var schedule = new MobileNotificationSchedule(1, time, new MobileNotificationTest(1));

        schedule.ClampNightTime();

        Assert.Equal(midnight + TimeSpan.Parse(expected), schedule.LocalTime);
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(2)]
    public void Device_whose_clock_is_off_fires_the_notification_when_its_moment_comes(int deviceHoursOff)
    {
        (Game.Settings.NotifyStart, Game.Settings.NotifyEnd) = (0, 24);
        // With 2 the server's time is two hours behind the device, with -3 three hours ahead. A
        // fire time left in server time would miss the one-day range below by those hours.
        GameTime.UpdateFromServer(WallClock.UnixSeconds - (deviceHoursOff * TimeSpan.SecondsPerHour));
        GameTime.MarkNotActual();

        Application.SetBackground(true);

        var returnTomorrow = Scheduled[4000].FireTime - WallClock.LocalNow;
        Assert.InRange(returnTomorrow, TimeSpan.FromDays(1) - TimeSpan.FromSeconds(2), TimeSpan.FromDays(1));
    }

    /// <summary>
    /// Both ways of being away must act alike: quitting and starting again, or staying in the
    /// background. An absence of 61 minutes outlasts the rewarded notification, and hours 0 to 24
    /// keep the night rule from moving it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Coming_back_after_a_due_notification_gives_its_reward_once(bool quit)
    {
        (Game.Settings.NotifyStart, Game.Settings.NotifyEnd, Game.Settings.INACTIVE_RELOAD_MENU) = (0, 24, 0);

        ComeBackAfter(TimeSpan.FromMinutes(61));
        Assert.Equal(10, Assert.Single(Scene.Find<GetRewardWindow>()!.Reward).Count);
        Host.CloseWindows();

        // A second absence of the same length brings no window, since the reward has already been
        // given.
        ComeBackAfter(TimeSpan.FromMinutes(61));
        Assert.Null(Scene.Find<GetRewardWindow>());
        Host.AssertClean();

        void ComeBackAfter(TimeSpan absence)
        {
            if (quit)
            {
                Host.ComeBackAfter(absence).AwaitStart();
            }
            else
            {
                Application.SetBackground(true);
                // The clock moves while the game is in the background, so the notification falls
                // due before the return.
                Host.Clock.Advance(absence);
                Application.SetBackground(false);
            }

            Host.Run(1f);
        }
    }

    [Fact]
    public void Notification_that_falls_due_while_the_game_is_in_front_rewards_only_a_return_after_it()
    {
        (Game.Settings.NotifyStart, Game.Settings.NotifyEnd, Game.Settings.INACTIVE_RELOAD_MENU) = (0, 24, 0);
        Application.SetBackground(true);
        Host.Run(0.5f);
        Application.SetBackground(false);
        Host.Run(1f);
        // The 61 minutes pass with the game in front, after the return, so they must not count as
        // coming back to a notification.
        Host.Skip(TimeSpan.FromMinutes(61));

        var level = Host.StartLevel(Game.User.PlayerData.SelectedMapId);
        level.Stats.Result = GameResult.WIN;
        Game.Instance.EndGame();
        Host.CloseWindows();
        Host.Run(5f);
        // Neither the wait nor the finished level may mark notification 101 as rewarded, or the
        // real return below would give nothing.
        Assert.False(Game.User.Settings.WasOneDayNotif(101));

        Application.SetBackground(true);
        Host.Clock.Advance(TimeSpan.FromMinutes(61));
        Application.SetBackground(false);
        Host.Run(1f);
        Assert.Equal(Utils.Localize("notif_reward_title"), Scene.Find<GetRewardWindow>()?._title.Text);
    }

    [Fact]
    public void Arriving_notifications_and_pushes_are_reported_once_even_after_a_reload()
    {
        var reports = new ReportSpy();
        GameHost.Server.Features.Add(reports);
        var user = Game.User;
        // The reload replaces the game's user while the services live on, so a handler subscribed
        // twice would show up as a doubled report.
        GameReloader.Reload();
        Host.RunUntil(() => Game.User != user);
        Host.AwaitStart();
        Application.SetBackground(true);
        // Taken while the game is in the background, because coming back empties the schedule.
        var local = Scheduled[4000];
        Application.SetBackground(false);

        ((RecordingNotifications)Services.Get<ILocalNotifications>()).Deliver(local);
        ((RecordingCloud)Services.Get<IPushMessaging>()).Push(new PushMessage { Opened = true, Data = { ["type"] = "sale" } });
        Host.Run(5f);
        Host.Sync();

        Assert.Equal(
            [("notification_return", false), ("sale", true)], reports.Seen.Select(seen => ((string?)seen["type"], (bool?)seen["opened"])));
    }

    /// <summary>
    /// Both claims are sent before either is settled, so the second cannot rely on the first one's
    /// answer. It still resolves, but with no reward.
    /// </summary>
    [Fact]
    public void Two_claims_sent_before_the_first_answer_reward_a_notification_once()
    {
        var first = Game.ServiceProvider.Perform(new OneDayNotifGetRewardOperation([101]));
        var second = Game.ServiceProvider.Perform(new OneDayNotifGetRewardOperation([101]));

        Assert.Equal(10, Assert.Single(Host.Settle(first).Value.Reward!).Count);
        Assert.Empty(Host.Settle(second).Value.Reward ?? []);
    }

    /// <summary>
    /// The second case is valid JSON but a list, not an object with named values, so it must be
    /// refused as well.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[\"lang_key\"]")]
    public void A_notification_with_unreadable_data_is_logged_and_not_reported(string intent)
    {
        var reports = new ReportSpy();
        GameHost.Server.Features.Add(reports);

        ((RecordingNotifications)Services.Get<ILocalNotifications>())
            .Deliver(new LocalNotification(4000, "General", "t", "b", WallClock.LocalNow) { IntentData = intent });
        Host.Run(1f);
        Host.Sync();

        Assert.Empty(reports.Seen);
        Assert.Contains(Host.Errors, entry => entry.Message.Contains("Unreadable notification data"));
    }

    [Fact]
    public void Activity_is_suggested_from_the_second_day_under_its_own_id()
    {
        // On the first day the time is 0 and nothing is planned; a day later the entry appears.
        Assert.Equal(0, new MobileNotificationSomeActivity(20).Time);

        Host.Skip(TimeSpan.FromDays(1));
        Application.SetBackground(true);

        Assert.Contains(25000, Scheduled.Keys);
        Assert.True(Game.User.Settings.GetNotifTime(25) > GameTime.Now);
    }

    private sealed class ReportSpy : IServerFeature
    {
        public List<JObject> Seen { get; } = [];

        public void OnInfo(ServerCall call)
        {
        }

        /// <summary>
        /// Searches the request at any depth for objects with an "opened" key, so it does not
        /// matter how reports are nested or batched.
        /// </summary>
        public void OnAction(ServerCall call, JObject request) =>
            Seen.AddRange(request.DescendantsAndSelf().OfType<JObject>().Where(data => data.ContainsKey("opened")));
    }
}
