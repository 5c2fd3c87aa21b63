using Borlex.StandIns;

namespace Borlex.Harness;

internal static class ShopShowcases
{
    [Showcases]
    private static Showcase[] List() =>
    [
        new(nameof(ShopScreen), game => Open(game)),
        new(nameof(ShopScreen) + "_daily", game =>
            Open(game.Reach(level: 12, chapter: 3, levelsEnded: 20))
                .With(shop => shop.ScrollToShopPackView(shop.GetViewByItem(Game.User.BankPacks.DailyPacks[0])))),
        new(nameof(ShopScreen) + "_chests", game => Open(game).ScrollToItemWithKey(Game.Static.Items[Item.BLUE_CHEST_KEY]!)),
        new(nameof(ShopScreen) + "_no_ads", game =>
            Open(game).With(shop => shop.ScrollToGroup(shop.GetComponentInChildren<ShopNoAdsGroupView>()))),
        new(nameof(ShopScreen) + "_coins", game => Open(game).ScrollToItem(Game.Static.Items.Money1!)),
        // A piece from a chest, over the shop's cards and titles.
        new(nameof(GetRewardWindow) + "_shop", game =>
        {
            Open(game).ScrollToItemWithKey(Game.Static.Items[Item.BLUE_CHEST_KEY]!);
            GetRewardWindow.Of([new(Game.Static.Items.Equipment.First(piece => piece.Rank == 5), 1)]);
        }),
        new(nameof(ModalShopWindow), _ => ModalShopWindow.Of()),
        new(nameof(ModalShopSmallWindow), _ => ModalShopSmallWindow.Of()),
        new(nameof(BuyShopWindow), _ => BuyShopWindow.Of(Game.Static.Shop["energy_1"]!, Game.Static.Items.Energy!.Name)),
        new(nameof(NoAdsWindow), _ => NoAdsWindow.Of()),
        new(nameof(PurchaseDialog), game =>
        {
            game.Settle(Game.Mobile.Purchases.OnInitedAndRefreshed());
            GameHost.Store.InitiatePurchase(Game.User.Bank.GetById(2)!.ProductId);
        }),
    ];

    private static ShopView Open(GameHost game) => game.OpenPage<ShopScreen>().View;
}
