/*
 * Covers passes and period packs: taking and buying rewards, renewal, and how their windows draw
 * their first frame. Most tests open the real window through its menu button and tap in it, then
 * compare the screen with the user's state. The last two build passes and packs by hand to reach
 * cases that the game's own data may not hold.
 */
namespace Borlex.Tests.UI;

public sealed class PassAndPackTests : OfferTest
{
    private const int NO_SUCH_POSITION = 98765;

    [Fact]
    public void Pass_reward_is_shown_once_and_a_locked_or_unreached_one_not_at_all()
    {
        var window = Open<PassesButton, PassesWindow>();
        var (free, locked) = (window.Rows[0].Rewards[0], window.Rows[0].Rewards[1]);
        Host.Tap(free);
        TakeReward();
        Host.Tap(free);
        Host.Tap(locked);
        // Had either tap brought up a reward window, that window would now be the current screen.
        Assert.Equal(window, Game.Windows.CurrentScreen.CurrentValue);

        var thresholds = Game.User.Passes.AvailablePasses[0].Thresholds.Values;
        // Taking a reward again succeeds with an empty list, whereas one whose threshold is not
        // reached is rejected.
        Assert.Empty(Game.User.Passes.Take(thresholds.First().Ranks[0]).Value);
        Assert.True(Game.User.Passes.Take(thresholds.Last().Ranks[0]).IsRejected);
    }

    [Fact]
    public void Rank_bought_again_before_the_store_has_answered_its_cancel_is_delivered()
    {
        var rank = Game.User.Passes.AvailablePasses[0].GetRank(2);
        Game.User.Passes.BuyRank(rank);
        Host.RunUntil(() => GameHost.Store.Dialog != null);
        Host.Tap(GameHost.Store.Dialog!.CancelButton!);
        // No frames are run between the cancel and this call; running some would let the store
        // answer first and lose the case under test.
        Game.User.Passes.BuyRank(rank);
        Host.RunUntil(() => GameHost.Store.Dialog != null);
        Host.Tap(GameHost.Store.Dialog!.ConfirmButton!);
        Host.Run(1f);

        Assert.True(rank.IsBuyed);
    }

    // The packs pop in whole, with no appear to grow in under: their first frame waits for the banner, which else comes a frame late.
    [Fact]
    public void A_window_that_shows_whole_at_once_has_its_first_frame_hold_all_its_pictures()
    {
        Game.Settings.PeriodOffersMap = 1;
        Host.Run(1f);
        // Drawing the menu first brings the flag to false, so a true after the window opens comes
        // from that window's own first frame.
        Host.Capture();
        Assert.False(FrameRenderer.AwaitsPicturesInNextFrame);

        Open<PeriodOffersButton, PeriodOffersWindow>();

        Assert.True(FrameRenderer.AwaitsPicturesInNextFrame);
    }

    // A tab puts a whole new page in one frame, the monthly packs' banner with it: that frame waits for its pictures too.
    [Fact]
    public void A_tab_that_puts_a_new_page_in_a_window_has_its_first_frame_hold_all_its_pictures()
    {
        Game.Settings.PeriodOffersMap = 1;
        Host.Run(1f);
        // The tab is given as a function because its component can be looked up only once the
        // window is open.
        foreach (var (open, tab) in new (Func<AbstractWindow> Open, Func<AbstractWindow, Component> Tab)[]
                 {
                     (Open<PeriodOffersButton, PeriodOffersWindow>, Labelled("Monthly")),
                     (Open<TasksAchievmentsButton, TasksAndAchievementsWindow>, Labelled("Achievements")),
                     (() => PlayerSkinsWindow.Of()!, window => ((PlayerSkinsWindow)window)._slots.GetAt(1).Value),
                 })
        {
            Host.CloseWindows();
            var window = open();
            // Lets the window's opening frame pass, so that its wait for pictures is not mistaken
            // for the tab's.
            Host.Run(0.5f);
            Host.Capture();
            Assert.False(FrameRenderer.AwaitsPicturesInNextFrame);

            Host.Tap(tab(window));

            Assert.True(FrameRenderer.AwaitsPicturesInNextFrame, window.GetType().Name);
        }

        static Func<AbstractWindow, Component> Labelled(string text) => window =>
            window.GetComponentsInChildren<TextLabel>().First(label => label.Text == text);
    }

    [Fact]
    public void Advert_pack_is_taken_once_a_day_and_shows_untaken_as_soon_as_it_renews()
    {
        Game.Settings.PeriodOffersMap = 1;
        var view = Open<PeriodOffersButton, PeriodOffersWindow>().Views[0];
        Host.TapText("Free");
        Host.SkipAdvert();
        // An advert that is skipped must not use up the day's pack; the one watched below does.
        Assert.False(view.Pack?.IsTaken);

        Host.TapText("Free");
        Host.WatchAdvert();
        TakeReward();
        Assert.True(view._check.ActiveSelf);
        Assert.True(Game.User.PeriodOffers.BuyPack(view.Pack!).IsRejected);

        SkipDays(1);
        Game.ServiceProvider.Perform(new UserInfoOperation(null, null));
        // The same view is read without reopening the window, so the renewal has to reach a window
        // that is already on screen.
        Assert.False(view._check.ActiveSelf);
    }

    [Fact]
    public void Unknown_bank_position_does_not_make_a_pack_or_a_rank_free()
    {
        var offer = new PeriodOffer(1, new StaticPeriodOffer { Packs = [new() { BankPosition = NO_SUCH_POSITION }] });
        var pass = new Pass(
            1, new StaticPass { BankPositions = new() { [1] = NO_SUCH_POSITION }, Thresholds = new() { [1] = [new(), new()] } });

        Assert.True(Game.User.PeriodOffers.BuyPack(offer.Packs[0]).IsRejected);
        // The first reward can be taken freely and the second must be bought; a position that the
        // bank lacks must leave it locked.
        Assert.Equal([true, false], pass.Thresholds[1].Ranks.Select(reward => reward.CanTake));
    }

    /// <summary>
    /// 14 March 2027 is a Sunday, so a week starts one hour after 23:00. From Monday 10:00 there
    /// are 14 hours left of that day and six full days. The monthly row crosses the end of a year.
    /// </summary>
    [Theory]
    [InlineData(PeriodOfferType.Weekly, "2027-03-14 23:00", 1)]
    [InlineData(PeriodOfferType.Weekly, "2027-03-15 10:00", 6 * 24 + 14)]
    [InlineData(PeriodOfferType.Monthly, "2027-12-31 12:00", 12)]
    public void Offers_renew_at_the_start_of_the_next_period(PeriodOfferType period, string now, int hours)
    {
        Host.Clock.Advance(DateTime.Parse(now) - WallClock.LocalNow);

        Assert.Equal(hours * 3600, new PeriodOffer(1, new StaticPeriodOffer { PeriodType = period }).UpdateTimeLeft);
    }
}
