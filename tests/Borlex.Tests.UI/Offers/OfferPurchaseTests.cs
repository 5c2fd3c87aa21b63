/*
 * Buys offers through the store's dialog and checks that the goods arrive, also when the game
 * restarts, the offer ends or the stock runs out. Buy covers the plain case: it taps a button,
 * waits for the dialog, answers it and lets the game run on, after which TakeReward collects the
 * goods. Tests that need something to happen while the dialog is open start the purchase
 * themselves and confirm it later. Holdings takes snapshots of the saved items, so that a delivery
 * can be compared before and after a restart.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.UI;

public sealed class OfferPurchaseTests : OfferTest
{
    [Fact]
    public void Bought_pass_rank_opens_its_column_and_outlives_a_restart()
    {
        var window = Open<PassesButton, PassesWindow>();
        Buy(window._ranks[1]._buyButton, confirm: false);
        // A cancelled dialog must leave the column locked; only the confirmed purchase below opens
        // it.
        Assert.True(window.Rows[0].Rewards[1]._lock.ActiveSelf);

        Buy(window._ranks[1]._buyButton);
        Host.Tap(window.Rows[0].Rewards[1]);
        TakeReward();

        Host.Restart().ToMenu();
        var row = Open<PassesButton, PassesWindow>().Rows[0];
        // Pairs of check mark and lock, by column: the first is open but not taken, the bought one
        // is taken, and the last is still locked.
        Assert.Equal(
            [(false, false), (true, false), (false, true)], row.Rewards.Select(cell => (cell._check.ActiveSelf, cell._lock.ActiveSelf)));
    }

    [Fact]
    public void Period_pack_is_sold_once_and_again_the_next_day()
    {
        // The second pass repeats the whole purchase after a day and a restart, which shows that
        // the pack is on sale again.
        for (var day = 0; day < 2; day++)
        {
            Game.Settings.PeriodOffersMap = 1;
            var view = Open<PeriodOffersButton, PeriodOffersWindow>().Views[1];
            Buy(view.TextField);
            Assert.Equal(3, TakeReward().Count);
            // Tapping the sold pack's check mark must not bring up another store dialog.
            Host.Tap(view._check.RequireComponent<Image>());
            Assert.Null(GameHost.Store.Dialog);

            SkipDays(1);
            Host.Restart().ToMenu();
        }
    }

    [Fact]
    public void Piggy_bank_button_is_grey_until_the_bank_is_full_and_bright_once_it_is()
    {
        Host.StartOffers(UserOfferPiggyBank.TYPE);
        var early = Open<PiggyBankButton, PiggyBankWindow>()._buyButton;
        Assert.True(early.Locked);
        Host.CloseWindows();

        Play(minutes: 60);
        var full = Open<PiggyBankButton, PiggyBankWindow>()._buyButton;
        Assert.False(full.Locked);
    }

    [Fact]
    public void Full_piggy_bank_pays_its_content_and_the_next_one_follows_after_the_pause()
    {
        Host.StartOffers(UserOfferPiggyBank.TYPE);
        Play(minutes: 60);

        Buy(Open<PiggyBankButton, PiggyBankWindow>()._buyButton);
        Assert.Equal(600, Assert.Single(TakeReward()).Count);
        Host.Sync();
        // Once paid out, the bank is gone after the sync; the next comes a day later with index 2.
        Assert.Empty(Offers.All);

        SkipDays(1);
        Host.Sync();
        Assert.Equal(2, Offers.GetByType<UserOfferPiggyBank>()?.Index);
    }

    [Theory]
    [InlineData(UserOfferPiggyBank.TYPE)]
    [InlineData(UserOfferGoldRush.TYPE)]
    public void Offer_paid_for_as_it_ends_delivers_after_the_end_has_come(string type)
    {
        Host.StartOffers(type);
        Play(minutes: 60);
        // The theory starts one type at a time, so finding no gold rush means that the piggy bank
        // is running.
        if (Offers.GetByType<UserOfferGoldRush>() is { } rush)
            rush.BuyPaymentOffer(rush.PaymentOffers[1]);
        else
            GameHost.Running<UserOfferPiggyBank>().Buy();

        Host.RunUntil(() => GameHost.Store.Dialog != null, 2f);
        // The dialog stays unanswered while a week passes, so the confirmation comes after the
        // offer's end.
        Host.Skip(TimeSpan.FromDays(7));
        Host.Sync();
        Host.Tap(GameHost.Store.Dialog!.ConfirmButton!);
        Host.Run(1f);

        Assert.NotEmpty(TakeReward());
        // The late delivery must not keep the ended offer in the saved data.
        Assert.Empty(Game.MobileServiceProvider.Local.Data.GetOffers());
    }

    [Fact]
    public void Piggy_bank_that_the_server_ends_early_closes_its_window_and_is_not_sold()
    {
        Host.StartOffers(UserOfferPiggyBank.TYPE);
        Play(minutes: 60);
        var window = Open<PiggyBankButton, PiggyBankWindow>();
        var bank = GameHost.Running<UserOfferPiggyBank>();

        // An end time one second in the past ends the offer. The operation is not awaited and the
        // host does not run before Buy, so the purchase is tried while the window is still open.
        Game.ServiceProvider.Perform(new OfferMultiUpdateOperation(
            new ServerOffers { [bank.Id] = new JObject { ["type"] = UserOfferPiggyBank.TYPE, ["tm"] = GameTime.Now - 1 } }));
        bank.Buy();
        Host.Run(1.5f);

        Assert.True(window.IsClosing);
        Assert.Null(GameHost.Store.Dialog);
    }

    [Fact]
    public void Gold_rush_pack_sells_out()
    {
        Host.StartOffers(UserOfferGoldRush.TYPE);
        Open<GoldRushOfferButton, GoldRushOfferWindow>();
        var tile = Shown<ItemsAdBankPackView>()[3];
        for (var i = 0; i < 2; i++)
        {
            Buy(tile.TextField);
            TakeReward();
        }

        // Two purchases bring 22 tickets each, and then the tile no longer takes touches.
        Assert.Equal(44, Owned("lottery_ticket"));
        Assert.False(tile.Touchable);
    }

    // Every kind that sells in the store, and the period packs, which sell apart from the timed offers.
    public static TheoryData<string> Sold() =>
        [PeriodOfferMetaPayment.TYPE, .. OfferKinds.All.Where(kind => kind.Payment != null).Select(kind => kind.Type)];

    [Theory]
    [MemberData(nameof(Sold))]
    public void Purchase_cut_off_right_after_its_delivery_is_not_delivered_again(string kind)
    {
        Game.Settings.PeriodOffersMap = 1;
        // Period packs are not timed offers, so there is nothing to start for them.
        if (kind != PeriodOfferMetaPayment.TYPE)
            Host.StartOffers(kind);
        Play(minutes: 60);
        // Taken after the play time, so that what was earned there does not count as delivered.
        var before = Holdings();
        if (kind == PeriodOfferMetaPayment.TYPE)
            Game.User.PeriodOffers.BuyPack(Game.User.PeriodOffers.AvailableOffers[0].Packs[1]);
        else if (Purchases.GetValueOrDefault(kind) is { } purchase)
            purchase();
        else
            Assert.Fail($"offer type \"{kind}\" sells in the store and has no row in {nameof(OfferTest)}.{nameof(Purchases)}");

        Host.RunUntil(() => GameHost.Store.Dialog != null, 2f);
        Host.Tap(GameHost.Store.Dialog!.ConfirmButton!);
        var (_, purpose) = Assert.Single(Game.MobileServiceProvider.Local.Data.MetaPayments!);
        // Confirms the one stored payment directly and does not run the host before the kill
        // below, so the game stops right after the delivery.
        purpose.MetaPayment!.OnConfirm();
        // Keeps only the items whose count changed. An item not held before counts as 0, so 0 to
        // 600 is kept and 5 to 5 is dropped.
        var granted = Holdings().Where(item => item.Value != before.GetValueOrDefault(item.Key)).ToDictionary();
        Host.Restart(killed: true).ToMenu().Run(1f);

        Assert.NotEmpty(granted);
        // Compares the granted items only, so other items that change at the restart do not
        // matter. A second delivery would raise a count and fail the comparison.
        Assert.Equal(granted, Holdings().Where(item => granted.ContainsKey(item.Key)).ToDictionary());
        Assert.DoesNotContain(GameHost.Store.Products, product => product.HasReceipt);
    }

    [Fact]
    public void Chest_offer_leads_to_the_shop_leaves_it_when_it_ends_and_returns()
    {
        Host.Grant("s_grade_chest_key").StartOffers(UserOfferShopChest.TYPE);
        Game.WindowsQueueController.TryShowOfferWindows();
        Host.Tap(Host.AwaitWindow<CrateOfferWindow>()._btnView);
        Host.Run(2f);
        // The button leads to the shop's page, so no window may be left open over it.
        Assert.Equal(0, Game.Windows.OpenedWindowsCount);

        var pieces = Game.User.Equipment.Items.Count;
        Host.Tap(Scene.Find<ShopCrateChestGroupView>()!.GetComponentInChildren<ButtonText>()!);
        Host.Run(1f);
        Assert.Equal(pieces + 1, Game.User.Equipment.Items.Count);
        Host.CloseWindows();

        SkipDays(3);
        // Groups without an offer may remain on the page; only the one tied to the ended offer has
        // to go.
        Assert.DoesNotContain(Scene.FindAll<ShopCrateChestGroupView>(), group => group.Offer != null);

        SkipDays(4);
        Host.Sync().OpenPage<MainScreen>();
        Game.WindowsQueueController.TryShowOfferWindows();
        Host.AwaitWindow<CrateOfferWindow>();
    }

    /// <summary>
    /// Copies the items, so a snapshot keeps its counts when the saved data changes later.
    /// </summary>
    private static Dictionary<int, int> Holdings() => new(Game.MobileServiceProvider.Local.Data.GetItems());

    /// <summary>
    /// Waits up to 2 seconds for the store's dialog, then confirms or cancels it. The last second
    /// of running lets the answer take effect before the caller checks.
    /// </summary>
    private void Buy(Component button, bool confirm = true)
    {
        Host.Tap(button);
        Host.RunUntil(() => GameHost.Store.Dialog != null, 2f);
        Host.Tap((confirm ? GameHost.Store.Dialog?.ConfirmButton : GameHost.Store.Dialog?.CancelButton)!);
        Host.Run(1f);
    }
}
