/*
 * Plays the gold rush through its windows and its model, and checks what the player owns against
 * what the screen shows. Some tests open the offer with BeginRush, choose a page with Select and
 * tap the cells that Shown finds; others start it with StartOffers and act on Rush. Rush and
 * Lottery are looked up at each read, so they follow the game across a restart. Tests that change
 * a running offer edit a copy of its saved record and send that through OfferMultiUpdateOperation.
 */
namespace Borlex.Tests.UI;

public sealed class GoldRushTests : OfferTest
{
    private const string TICKET = "lottery_ticket";
    /// <summary>
    /// Positions among the shown tabs, as Select indexes them.
    /// </summary>
    private const int PACKS = 0, LOTTERY = 1, TRADES = 3;

    private static UserOfferGoldRush Rush => GameHost.Running<UserOfferGoldRush>();

    private static GoldenRushPageLottery Lottery => Shown<GoldenRushPageLottery>().Single();

    [Fact]
    public void Tickets_come_from_tasks_adverts_and_gems_and_what_is_left_turns_into_coins()
    {
        BeginRush();
        Host.Tap(Shown<GoldRushTaskScrollCell>()[0]._getButton);
        Assert.Equal((1, 5), (Owned(TICKET), Owned("nugget")));

        Select(PACKS);
        Host.TapText("Free");
        Host.SkipAdvert();
        Host.TapText("Free");
        Host.WatchAdvert();
        TakeReward();
        // The first advert is skipped and the second watched; together they add one ticket to the
        // one from the task.
        Assert.Equal(2, Owned(TICKET));

        Rush.BuyLottery();
        var shop = Host.AwaitWindow<GoldRushBuyWindow>();
        foreach (var button in new[] { shop._minusButton, shop._plusButton, shop._plusButton, shop._buyButton })
            Host.Tap(button);

        Host.Grant("nugget", 4).AwaitWindow<GoldRushOfferWindow>();
        Select(TRADES);
        Host.Tap(Shown<GoldRushExchangeScrollCell>()[0]._changeButton);
        Host.Tap(Shown<GoldRushExchangeScrollCell>()[0]._changeButton);
        // The task's 5 nuggets and the 4 granted make 9, and the taps on the trade spend 7 of
        // them.
        Assert.Equal((5, 2), (Owned(TICKET), Owned("nugget")));

        // Away for longer than the pause: the old cycle must still be paid out.
        SkipDays(11);
        Host.Sync();
        Game.WindowsQueueController.TryShowOfferWindows();
        // Each ticket left pays 200 and each nugget 40, so 1000 + 80 = 1080 must arrive as a
        // single reward.
        Assert.Equal(5 * 200 + 2 * 40, Assert.Single(TakeReward()).Count);
        Assert.Equal(0, Owned(TICKET));
        Host.AwaitWindow<GoldRushInfoWindow>();
    }

    [Fact]
    public void Lottery_is_played_to_a_new_field_and_its_bar_and_tries_return_with_time()
    {
        Host.Grant(TICKET, 100);
        BeginRush();
        Select(LOTTERY);
        var plays = 0;
        // Runs until the field asks for a refresh and the bar's prize can be taken, both at once.
        // A full field alone is refreshed and played on, so a pass is either a play or a refresh,
        // and plays counts both.
        for (var lottery = Rush.Lottery!; !lottery.NeedRefresh || !lottery.Bar!.CanTake; plays++)
        {
            // With no tries left a play could not go on, so a day passes to bring them back.
            if (lottery.CountLeft == 0)
                SkipDays(1);

            // Ends the test with a failure if the bar never fills, where the loop would otherwise
            // run on.
            Assert.True(plays < 60);
            Tap(lottery.NeedRefresh ? Lottery._refreshButton : Lottery._playButton);
            // Every opened cell loses its cover: with 3 of the 25 opened, 22 covers stay. A field
            // without a cell list counts as unopened and shows all 25.
            Assert.Equal(25 - (lottery.Field.MainCells?.Count ?? 0), Shown<LotteryMainCellView>().Count(cell => cell._cover.ActiveSelf));
        }

        Tap(Lottery._barView._button);
        Assert.Equal(1, Owned("choose_equip_excellent"));
        Host.AwaitWindow<ChooseContainerWindow>();

        void Tap(BasicButton button)
        {
            Host.Tap(button);
            // Waits for the lock to lift, so that the next check or tap does not meet a play still
            // in progress.
            Host.RunUntil(() => !Game.Locker.IsLocked.CurrentValue);
        }
    }

    [Fact]
    public void Tries_return_when_their_time_has_passed_with_the_game_closed_and_the_server_silent()
    {
        Host.Grant(TICKET, 5).StartOffers(UserOfferGoldRush.TYPE).Run(1.1f);
        Rush.PlayLottery();
        Assert.Equal(Rush.Lottery!.MaxCount - 1, Rush.Lottery.CountLeft);

        Host.Clock.Advance(TimeSpan.FromHours(25));
        Host.Restart();
        // The schedule is emptied after the restart but before the menu, so the tries have to come
        // back from the saved offer and the clock, not from a newly scheduled offer.
        GameHost.Offers.Schedule = new();
        Host.ToMenu().Run(1.1f);

        Assert.Equal(Rush.Lottery!.MaxCount, Rush.Lottery.CountLeft);
    }

    [Fact]
    public void A_longer_interval_sent_within_the_period_holds_back_the_tries_requests_as_well()
    {
        Host.Grant(TICKET, 5).StartOffers(UserOfferGoldRush.TYPE).Run(1.1f);
        Rush.PlayLottery();
        // Works on a deep clone, so the saved record stays as it was until the update operation
        // delivers the change.
        var record = Game.MobileServiceProvider.Local.Data.GetOffers()[Rush.Id]!.DeepClone();
        var interval = (long)record["lottery"]!["refr_t"]!;
        record["lottery"]!["refr_t"] = 2 * interval;
        Host.Settle(Game.ServiceProvider.Perform(new OfferMultiUpdateOperation(new ServerOffers { [Rush.Id] = record })));

        // Drops the entries logged so far, because only requests made after the longer interval
        // arrived matter below.
        Host.Logs.Clear();
        // Goes past the old interval but stays well within the doubled one, so a request here
        // would mean that the old interval still counts.
        Host.Skip(TimeSpan.FromSeconds(interval + 10));
        Host.Run(5);

        Assert.DoesNotContain(Host.Logs, entry => entry.Message.Contains("[gr_tries]"));
        Assert.Equal(Rush.Lottery!.MaxCount - 1, Rush.Lottery.CountLeft);
        // Of 2 × interval, interval + 10 seconds were skipped and about 5 more were run, which
        // leaves roughly interval - 15. The range allows some seconds for the steps around them.
        Assert.InRange(Rush.Lottery.RefreshTimer, interval - 30, interval - 10);
    }

    [Fact]
    public void New_period_under_the_same_id_starts_the_tasks_over_and_is_introduced_again()
    {
        BeginRush();
        Host.Tap(Shown<GoldRushTaskScrollCell>()[0]._getButton);
        Host.CloseWindows();
        var rush = Rush;
        // Both must be false beforehand, or the final check would prove nothing about the new
        // period.
        Assert.False(rush.NeedWindowShowOnStart || rush.CanTakeTask);

        var record = Game.MobileServiceProvider.Local.Data.GetOffers()[rush.Id]!.DeepClone();
        // Only the start time changes; the id stays, so the new start alone has to mark a new
        // period.
        record["stm"] = GameTime.Now + 1;
        Host.Settle(Game.ServiceProvider.Perform(new OfferMultiUpdateOperation(new ServerOffers { [rush.Id] = record })));

        // The update must reset the existing offer object in place, not put another one under its
        // id.
        Assert.Same(rush, Rush);
        Assert.True(rush.NeedWindowShowOnStart && rush.CanTakeTask);
    }

    [Fact]
    public void Between_cycles_the_button_announces_the_next()
    {
        GameHost.Offers.Schedule = new()
        {
            Offers = [GameHost.Scheduled(UserOfferGoldRush.TYPE)[0] with { FromChapter = 1, PreviewFromChapter = 1 }],
        };
        Host.Sync();
        SkipDays(6);
        Host.Sync();

        // Six days on, a little under four remain before the next cycle. The preview button takes
        // the place of the running offer's button, which must be gone.
        Assert.StartsWith("3d 23h", Open<GoldRushButton, OfferPreviewWindow>()._timer.Text);
        Assert.Null(Scene.Find<GoldRushOfferButton>());
    }

    // On a panel like the other offers', with the rocks in one well and the prizes in wells of their own, clear of the tries.
    [Fact]
    public void Lottery_stands_on_a_panel_with_its_prizes_in_wells_of_their_own()
    {
        BeginRush();
        Select(LOTTERY);

        var window = Host.AwaitWindow<GoldRushOfferWindow>();
        var field = Lottery._field;
        var wells = field.UiRect.GetComponentsInChildren<Image>().Where(image => image.SceneObject.Name == "Well")
            .Select(image => image.UiRect.WorldRect).ToList();
        var rocks = field._fieldCells.Select(cell => cell.UiRect.WorldRect).ToList();
        var prizes = field._borderCells.Select(cell => cell.UiRect.WorldRect).ToList();
        Assert.NotNull(window.SceneObject.Find("Content/Panel"));
        // Exactly one well encloses all the rocks; a second enclosing well would fail this too.
        Assert.Single(wells, well => rocks.All(rock => Holds(well, rock)));
        // A prize's well must not overlap any rock, which rules out the rocks' own well as its
        // holder.
        Assert.All(prizes, prize => Assert.Contains(wells, well => Holds(well, prize) && !rocks.Any(well.Overlaps)));
        Assert.DoesNotContain(wells, well => well.Overlaps(Lottery._timesToday.UiRect.WorldRect));

        // The tries have a line of their own, a clear gap above every cell and well, and the page still ends above the tabs.
        var tries = new[] { Lottery._timesToday, Lottery._refreshTimer }.Min(label => label.UiRect.WorldRect.YMin);
        // Y grows upwards, so the lowest edge of the two labels is compared with the highest edge
        // on the board. The gap must be at least an eighth of a rock's height.
        var top = wells.Concat(rocks).Concat(prizes).Max(rect => rect.YMax);
        Assert.True(tries >= top + rocks[0].Height / 8f, $"The tries reach down to {tries:0.###}, the board's top is at {top:0.###}.");
        var pages = (UiRect)window.SceneObject.Find("Content/Panel/Pages")!;
        Assert.True(Holds(pages.WorldRect, Lottery._playButton.UiRect.WorldRect), "The play button is out of its page.");

        // Small as the cells are, their counts read as large as the page's labels, and none sticks out of its cell.
        var counts = field._fieldCells.Select(cell => cell._item).Concat(field._borderCells.Select(cell => cell._item))
            .Select(item => item.count!).Where(count => count.SceneObject.ActiveInHierarchy).ToList();
        // Assert.All passes on an empty list, so this makes sure that there are counts to measure.
        Assert.NotEmpty(counts);
        Assert.All(counts, count => Assert.True(
            count.DrawnFontSize >= Lottery._timesToday.FontSize && count.TextBounds.Width <= count.UiRect.Width + 2f,
            $"\"{count.Text}\" is drawn at {count.DrawnFontSize:0.#}, {count.TextBounds.Width:0} wide in {count.UiRect.Width:0}."));

        // For upright rectangles, containing the two opposite corners means containing the whole
        // cell.
        static bool Holds(Rect well, Rect cell) => well.Contains(cell.Min) && well.Contains(cell.Max);
    }

    private void BeginRush() => Begin<GoldRushInfoWindow, GoldRushOfferWindow>(UserOfferGoldRush.TYPE);

    private void Select(int tab)
    {
        Host.Tap(Shown<GoldRushTabView>()[tab]);
        // Steps the host once after the tap, so that callers look at the page just chosen.
        Host.Step();
    }
}
