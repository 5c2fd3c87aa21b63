/*
 * Plays timed offers through whole cycles: start window, progress over days, end and return. The
 * full-cycle tests start offers from the schedule with Begin and move time with SkipDays and Play,
 * while others put exact records in the profile through Merge to set up overlaps. What is checked
 * comes both from the windows on screen and from the offers' own state, so the clock must be moved
 * before either is read.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.UI;

public sealed class TimedOfferTests : OfferTest
{
    [Fact]
    public void Login_marathon_gives_one_day_for_each_return_ends_with_the_last_and_comes_again()
    {
        var window = Begin<LoginMarathonInfoWindow, LoginMarathonOfferWindow>(UserOfferLoginMarathon.TYPE);
        for (var day = 0; day < 7; day++)
        {
            // Exactly one row may offer a claim, and it must be the next one in order.
            var row = Assert.Single(Shown<LoginMarathonItemView>(), view => view._claimButton.SceneObject.ActiveSelf);
            Assert.Equal(day, row.Day);
            Host.Tap(row._claimButton);
            Assert.NotEmpty(TakeReward());
            // After the second claim three days pass at once, yet the next row must still be day
            // 2: missed days neither skip a reward nor add one.
            SkipDays(day == 1 ? 3 : 1);
        }

        Assert.True(window.IsClosing);
        Assert.Null(Scene.Find<LoginMarathonButton>());

        // Waits out the pause between cycles; the new cycle must begin at day 0 again.
        SkipDays(14);
        Begin<LoginMarathonInfoWindow, LoginMarathonOfferWindow>(UserOfferLoginMarathon.TYPE);
        Assert.True(Offers.GetByType<UserOfferLoginMarathon>()?.IsRewardAvailableToClaim(0));
    }

    [Fact]
    public void Records_that_have_run_out_neither_take_the_live_ones_progress_nor_hold_up_the_queue()
    {
        // With Merge's default of 0.05 days these two records last 72 minutes, so the skip of 0.1
        // days, 2.4 hours, ends them.
        Merge(90, """{"type": "pb", "key": "gems", "idx": 1, "item": 2, "min": 0, "max": 9999, "pace": 1}""");
        Merge(91, """{"type": "login_marathon", "items": [[], [], []]}""");
        SkipDays(0.1);

        Merge(92, """{"type": "pb", "key": "gems", "idx": 1, "item": 2, "min": 0, "max": 9999, "pace": 1}""", days: 9);
        Merge(93, """{"type": "login_marathon", "items": [[], [], []]}""", days: 9);
        // At a pace of 1, five minutes of play put 5 in the live bank, whose minimum is 0.
        Play(minutes: 5);
        SkipDays(1);
        Open<LoginMarathonButton, LoginMarathonOfferWindow>();

        // Lookup by type must find the live records, 92 and 93, although the ended ones were added
        // first.
        Assert.Equal(5, Offers.GetByType<UserOfferPiggyBank>()?.Value.Count);
        Assert.Equal(1, Offers.GetByType<UserOfferLoginMarathon>()?.CurrentDay);
        Assert.False(Offers.GetById(93)?.NeedWindowShowOnStart);
    }

    [Fact]
    public void Offer_that_is_not_yet_available_is_passed_over_by_the_start_windows()
    {
        // A record takes a raised level need only when it had one.
        Merge(90, """{"type": "login_marathon", "items": [[], [], []], "slevel": 1}""", days: 3);
        Merge(90, """{"type": "login_marathon", "items": [[], [], []], "slevel": 999}""", days: 3);
        Merge(91, """{"type": "crate", "key": "lance", "shop_pos": [34, 35], "sort": 0}""", days: 3);
        Host.Run(0.5f);
        // Record 90 still asks for its start window but is not available, which is the state that
        // could block the queue.
        Assert.Equal((false, true), (Offers.GetById(90)?.IsAvailable, Offers.GetById(90)?.NeedWindowShowOnStart));

        Game.WindowsQueueController.TryShowOfferWindows();
        Host.AwaitWindow<CrateOfferWindow>();
        Host.CloseWindows();
        // Record 91 has had its window, so the batch must resolve at once with nothing opened,
        // rather than wait for 90.
        var batch = Game.WindowsQueueController.TryShowOfferWindows();
        Host.Run(1f);

        Assert.True(batch.IsResolved);
        Assert.Equal(0, Game.Windows.OpenedWindowsCount);
    }

    [Fact]
    public void Piggy_bank_fills_with_play_is_lost_when_not_picked_up_and_returns_larger()
    {
        Begin<PiggyBankInfoWindow, PiggyBankWindow>(UserOfferPiggyBank.TYPE);
        var bank = GameHost.Running<UserOfferPiggyBank>();
        Play(minutes: 3);
        // Three minutes add 30, ten for each minute played. That is too little to unlock the buy
        // button, which the long level below achieves.
        Assert.Equal(bank.MinCount + 30, Scene.Find<PiggyBankButton>()?._itemCountView.Count);
        Assert.Single(Scene.FindAll<PiggyBankButton>());
        Assert.True(Open<PiggyBankButton, PiggyBankWindow>()._buyButton.Locked);

        Play(minutes: 60);
        var window = Open<PiggyBankButton, PiggyBankWindow>();
        Assert.False(window._buyButton.Locked);
        SkipDays(2);
        Assert.True(window.IsClosing);
        Assert.Null(Scene.Find<PiggyBankButton>());

        SkipDays(6);
        Begin<PiggyBankInfoWindow, PiggyBankWindow>(UserOfferPiggyBank.TYPE);
        // Read before any play in the new cycle, so 600 is what the bank starts with this time.
        Assert.Equal(600, Scene.Find<PiggyBankButton>()?._itemCountView.Count);
    }

    [Fact]
    public void Task_marathon_opens_day_by_day_pays_tasks_and_chests_once_and_starts_over()
    {
        Begin<TaskMarathonInfoWindow, TaskMarathonOfferWindow>(UserOfferTaskMarathon.TYPE);
        var (marathon, gems) = (GameHost.Running<UserOfferTaskMarathon>(), Owned("Money2"));
        Host.Tap(Shown<TaskMarathonDayView>()[1]);
        TakeTask();
        Assert.Equal((10, gems + 20), (marathon.Points, Owned("Money2")));

        for (var day = 2; day <= 3; day++)
        {
            SkipDays(1);
            // Restarting between the days checks that points and taken tasks survive in the saved
            // profile.
            Host.Restart().ToMenu();
            Open<TaskMarathonButton, TaskMarathonOfferWindow>();
            TakeTask();
        }

        var chest = Shown<TaskMarathonChestView>().Single(view => view._itemView.Count == 30);
        Host.Tap(chest);
        Assert.Equal(2, TakeReward().Count);
        Host.Tap(chest);
        // A second tap on the chest must bring up no reward window, so the marathon's own window
        // stays current.
        Assert.IsType<TaskMarathonOfferWindow>(Game.Windows.CurrentScreen.CurrentValue);

        SkipDays(3);
        Open<TaskMarathonButton, TaskMarathonOfferWindow>();
        // After three more days the window can still be opened, but each task shown is marked as
        // ended.
        Assert.All(Shown<TaskMarathonScrollCell>(), cell => Assert.True(cell._ended.SceneObject.ActiveSelf));

        SkipDays(10);
        Begin<TaskMarathonInfoWindow, TaskMarathonOfferWindow>(UserOfferTaskMarathon.TYPE);
        Assert.Equal(0, Assert.IsType<UserOfferTaskMarathon>(Assert.Single(Offers.All)).Points);

        // Asserts that the page shown has a single task ready to collect, so the right day must be
        // open when it is called.
        void TakeTask() =>
            Host.Tap(Assert.Single(Shown<TaskMarathonScrollCell>(), cell => cell._getButton.SceneObject.ActiveSelf)._getButton);
    }

    [Fact]
    public void Chest_earned_in_a_cycle_that_was_replaced_under_the_open_window_is_not_paid_by_the_new_one()
    {
        var record = """
            {"type": "task_marathon", "key": "deep", "task_tm": @end, "chest": [{"stars": 10, "items": [{"id": 2, "cnt": 50}]}],
             "day": {"1": {"task": {"1": {"id": "LOGIN_TIMES", "cnt": 1, "stars": 10, "rwrd": [{"id": 2, "cnt": 20}]}}}}}
            """.Replace("@end", $"{GameTime.Now + 86400}");
        Merge(80, record.Replace("\"key\"", $"\"stm\": {GameTime.Now}, \"key\""), days: 3);
        var marathon = Assert.IsType<UserOfferTaskMarathon>(Offers.GetById(80));
        // Completing the task earns 10 stars, just what the chest needs, so the open window shows
        // a chest that can be taken.
        Host.Settle(marathon.TryCompleteTask(marathon.Days[0].Tasks[0]));
        marathon.ShowWindow();
        Host.Run(0.5f);

        // The mark is one second later, which makes this a new cycle under the open window. The
        // gems are counted after it, so the task's own 20 do not matter.
        Merge(80, record.Replace("\"key\"", $"\"stm\": {GameTime.Now + 1}, \"key\""), days: 3);
        var gems = Owned("Money2");
        Host.Tap(Assert.Single(Shown<TaskMarathonChestView>()));
        Host.Run(0.5f);

        Assert.Equal((0, gems), (marathon.Points, Owned("Money2")));
    }

    [Fact]
    public void Crate_window_does_not_stay_behind_when_the_shop_is_locked()
    {
        Host.StartOffers(UserOfferShopChest.TYPE);
        // Locks the shop once the offer is running, so the button below leads nowhere; the window
        // must close all the same, and not be queued again.
        Game.Settings.ShopLevel = int.MaxValue;
        Game.WindowsQueueController.TryShowOfferWindows();

        Host.Tap(Host.AwaitWindow<CrateOfferWindow>()._btnView);
        Host.Run(0.5f);

        Assert.Equal(0, Game.Windows.OpenedWindowsCount);
        Assert.False(GameHost.Running<UserOfferShopChest>().NeedWindowShowOnStart);
    }

    /// <summary>
    /// Performs an update with one record that ends the given number of days from now. Using an id
    /// again merges into the record already stored there.
    /// </summary>
    private static void Merge(int id, string json, double days = 0.05) => Game.ServiceProvider.Perform(new OfferMultiUpdateOperation(
        new ServerOffers { [id] = new JObject(JObject.Parse(json)) { ["tm"] = GameTime.Now + (long)(days * 86400) } }));
}
