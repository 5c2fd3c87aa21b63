/*
 * Plays through the shop by tapping cards, store dialogs and reward windows, then compares what
 * the player owns with what the purchase should have changed. Card scrolls a pack into place
 * before it is tapped, and TakeReward collects the reward window that follows a successful
 * purchase. Shop, Gems and Pack read the running game afresh at each use, so they follow a restart
 * or a new host. The base class checks whichever host is in Host when the test ends.
 */
namespace Borlex.Tests.UI;

public sealed class ShopTests : MenuTest
{
    private const int CHEST = 30;
    private const int FREE_GEMS = 50;
    private const int ADVERTS_PER_DAY = 2;
    private const int GEM_PACK = 10001;

    private static ShopView Shop => Game.HUD.Content!.MainMenu.GetScreen<ShopScreen>()!.View;

    private static int Gems => Owned("Money2");

    [Fact]
    public void A_chest_takes_a_key_before_gems_and_a_double_tap_opens_one()
    {
        SetOwned("blue_chest_key", 1);
        SetOwned("Money2", 1000);
        Host.OpenPage<ShopScreen>();
        // The first round spends the key and leaves 1000 gems; the second has no key and pays 60,
        // leaving 940. A double tap that opened two chests would already show in the first round's
        // gems and piece count.
        foreach (var (gems, pieces) in new[] { (1000, 1), (940, 2) })
        {
            DoubleTap(Card(CHEST).Button!);
            TakeReward();
            Assert.Equal((0, gems, pieces), (Owned("blue_chest_key"), Gems, Game.User.Equipment.Items.Count));
        }
    }

    [Fact]
    public void Too_few_gems_lead_to_the_gem_packs_and_change_nothing()
    {
        SetOwned("blue_chest_key", 0);
        SetOwned("Money2", 1);
        Host.OpenPage<ShopScreen>();
        Tap(Card(CHEST).Button!);

        Assert.Equal((1, false), (Gems, Game.User.Equipment.HasAny));
        // The tap must have scrolled the shop, as the gem pack's position has to lie within the
        // shop's rectangle.
        Assert.True(Shop.UiRect.ContainsWorldPoint(Shop.GetViewByItem(Pack(GEM_PACK))!.SceneObject.Position));
    }

    [Fact]
    public void A_key_in_the_inventory_leads_to_its_chest()
    {
        SetOwned("blue_chest_key", 1);
        InventoryWindow.Of();
        Host.Run(0.5f);
        Tap(Top<InventoryWindow>()._list.Views.Single(view => view._itemCountView.Item!.IsChestKey)._button);

        Assert.Equal(0, Game.Windows.OpenedWindowsCount);
        Assert.True(Shop.UiRect.ContainsWorldPoint(Shop.GetViewByItem(Pack(CHEST))!.SceneObject.Position));
    }

    [Fact]
    public void The_daily_gems_come_free_then_for_an_advert_and_then_are_sold_out()
    {
        var (gems, each) = (Gems, Pack(FREE_GEMS).Items[0].Count);
        Host.OpenPage<ShopScreen>();
        Tap(Card(FREE_GEMS));
        TakeReward();

        for (var taken = 1; taken <= ADVERTS_PER_DAY; taken++)
        {
            Host.AwaitAdPoint(Pack(FREE_GEMS).AdvertId);
            Tap(Card(FREE_GEMS));
            // Checked before the advert is watched, so the tap alone must give nothing: at taken =
            // 1 only the free portion has been added.
            Assert.Equal(gems + taken * each, Gems);
            Host.WatchAdvert();
            Host.Run(0.7f);
            TakeReward();
        }

        Tap(Card(FREE_GEMS));
        Assert.Equal((gems + (1 + ADVERTS_PER_DAY) * each, true), (Gems, Card(FREE_GEMS)._arrow!.ActiveSelf));
        Assert.Equal(0, Game.Windows.OpenedWindowsCount);
    }

    [Fact]
    public void Daily_equipment_is_bought_from_its_card_once()
    {
        SetOwned("Money2", 1000);
        var pack = Game.User.BankPacks.DailyPacks.First(daily => daily.ShopItem?.BuyItem is StaticEquipmentItem);
        Host.OpenPage<ShopScreen>();
        Tap(Card(pack.Id));
        DoubleTap(Top<EquipmentInfoWindow>()._priceButton);
        TakeReward();

        Tap(Card(pack.Id));
        // The price is taken once despite the double tap, and tapping the sold card again opens no
        // window.
        Assert.Equal((1000 - pack.Price!.Count, 0), (Gems, Game.Windows.OpenedWindowsCount));
        Assert.Equal(pack.ShopItem!.BuyItem, Assert.Single(Game.User.Equipment.Items).Item);
    }

    [Fact]
    public void Gems_are_bought_in_the_store_doubled_the_first_time_and_a_cancel_costs_nothing()
    {
        var gems = Gems;
        Host.OpenPage<ShopScreen>();
        Tap(Card(GEM_PACK));
        Tap(GameHost.Store.Dialog!.CancelButton!);
        // An empty JSON list shows that the cancelled purchase left no payment stored.
        Assert.Equal((gems, "[]"), (Gems, Prefs.GetString(PurchaseHandler.PAYMENTS_PREF)));

        // The first purchase adds 200, the second only 100, making 300. Double taps on the card
        // and on the confirm button must still count as one purchase.
        foreach (var total in new[] { 200, 300 })
        {
            DoubleTap(Card(GEM_PACK));
            DoubleTap(GameHost.Store.Dialog!.ConfirmButton!);
            TakeReward();
            Assert.Equal(gems + total, Gems);
        }

        Assert.DoesNotContain(Host.Logs, entry => $"{entry}".Contains("pretend-receipt"));
    }

    [Fact]
    public void No_ads_is_sold_once_and_then_leaves_the_shop()
    {
        Assert.Equal(Item.BLUE_CHEST_KEY, NoAdsWindow.GetNoAdsReward()[^1].Item!.ModelId);
        NoAdsWindow.Of();
        Host.Run(0.5f);
        Tap(Top<NoAdsWindow>()._buyButton);
        Tap(GameHost.Store.Dialog!.ConfirmButton!);
        TakeReward();

        Assert.True(Game.User.Ads.IsNoAdsBought.CurrentValue);
        Assert.Null(Host.OpenPage<ShopScreen>().GetComponentInChildren<ShopNoAdsGroupView>());
    }

    [Fact]
    public void What_the_no_ads_list_cannot_find_is_left_out()
    {
        Game.Settings.DailyShopItems = [];
        Game.User.Ads.All.Clear();
        Assert.DoesNotContain(NoAdsWindow.GetNoAdsReward(), entry => entry.Item is { IsEnergy: true } or { IsMoney2: true });
    }

    [Fact]
    public void Two_waits_on_the_store_draw_the_shop_once()
    {
        var groups = Host.OpenPage<ShopScreen>().GetComponentsInChildren<AbstractShopGroupView>().Count;
        Host.Restart();
        // Set before the menu is entered, so the shop opens with no store to draw its groups from.
        GameHost.Store.IsReachable = false;
        // Opening the page starts one wait and UpdateContent a second; if both drew when the store
        // returns, the group count would exceed the first one.
        Host.ToMenu().OpenPage<ShopScreen>().View.UpdateContent();
        Assert.Empty(Shop.GetComponentsInChildren<AbstractShopGroupView>());

        GameHost.Store.IsReachable = true;
        Host.Run(2f);
        Assert.Equal(groups, Shop.GetComponentsInChildren<AbstractShopGroupView>().Count);
    }

    [Fact]
    public void In_a_level_the_shop_offers_only_ways_to_get_gems()
    {
        Host.Dispose();
        // The old host is disposed before another boots, and the new one goes into Host so that
        // the base class checks and disposes it.
        Host = new GameHost().AwaitStart();
        // Asking for more gems than the player owns returns false and also brings up the shop
        // window read below.
        Assert.False(Game.Checks.EnoughItems(Game.Static.Items.Money2, 1_000_000));
        Host.Run(1f);

        var packs = Top<ModalShopWindow>().GetComponentsInChildren<ShopPackView>().ConvertAll(card => card.BankPack!);
        Assert.Contains(Pack(GEM_PACK), packs);
        Assert.All(packs, pack => Assert.Contains(pack.Items, entry => entry.Item!.IsMoney2));
    }

    private static UserBankPackItem Pack(int id) => Game.User.BankPacks.GetById(id)!;

    /// <summary>Scrolls to the pack's card.</summary>
    private ShopPackView Card(int packId)
    {
        var card = Shop.GetViewByItem(Pack(packId))!;
        // The scroll has to finish first, or a tap aimed at the card could land where it no longer
        // is.
        Host.Settle(Shop.ScrollToShopPackView(card));
        return card;
    }

    private void TakeReward()
    {
        // Top fails unless the reward window is the current one, so each call also proves that a
        // reward was given.
        Tap(Top<GetRewardWindow>()._getButton);
        Host.Run(3f);
    }
}
