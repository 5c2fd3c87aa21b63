using Borlex.StandIns;

namespace Borlex.Harness;

internal static class OfferShowcases
{
    private const string PIGGY = UserOfferPiggyBank.TYPE;
    private const string LOGIN = UserOfferLoginMarathon.TYPE;
    private const string TASKS = UserOfferTaskMarathon.TYPE;
    private const string RUSH = UserOfferGoldRush.TYPE;

    [Showcases]
    private static Showcase[] List() =>
    [
        new(nameof(MainScreen) + "_offers", game => game.StartOffers([.. OfferKinds.All.Where(kind => kind.Buttons.Count > 0).Select(kind => kind.Type)])),
        new(nameof(PassesWindow), _ => PassesWindow.Of()),
        new(nameof(PeriodOffersWindow), _ => PeriodOffersWindow.Of()),
        new(nameof(PiggyBankInfoWindow), game => Start(game, PIGGY).ShowStartWindow()),
        new(nameof(PiggyBankWindow), game => Start(game, PIGGY).ShowWindow()),
        new(nameof(LoginMarathonInfoWindow), game => Start(game, LOGIN).ShowStartWindow()),
        new(nameof(LoginMarathonOfferWindow), game => Start(game, LOGIN).ShowWindow()),
        new(nameof(TaskMarathonInfoWindow), game => Start(game, TASKS).ShowStartWindow()),
        new(nameof(TaskMarathonOfferWindow), game => Start(game, TASKS).ShowWindow()),
        new(nameof(ShopScreen) + "_offer", game =>
        {
            var offer = (UserOfferShopChest)Start(game, UserOfferShopChest.TYPE);
            game.OpenPage<ShopScreen>().View.ScrollToOffer(offer);
        }),
        new(nameof(CrateOfferWindow), game => Start(game, UserOfferShopChest.TYPE).ShowWindow()),
        new(nameof(GoldRushInfoWindow), game => Start(game, RUSH).ShowStartWindow()),
        new(nameof(GoldRushOfferWindow) + "_packs", game => Rush(game).ShowWindow(0)),
        new(nameof(GoldRushOfferWindow), game => Rush(game).ShowWindow(1)),
        new(nameof(GoldRushOfferWindow) + "_tasks", game => Rush(game).ShowWindow(2)),
        new(nameof(GoldRushOfferWindow) + "_exchange", game => Rush(game).ShowWindow(3)),
        new(nameof(GoldRushBuyWindow), game => Rush(game).BuyLottery()),
        new(nameof(OfferPreviewWindow), _ => OfferPreviewWindow.Of(
            new ActiveOfferPreview(1, new ServerActiveOffer { Type = RUSH, Key = "mine", EndTime = GameTime.Now + 200_000 }))),
        new(nameof(AdvertCard), game =>
        {
            game.AwaitAdPoint((int)UserAdType.AD_UNIVERSAL_SERVER_POINT);
            Game.AdvertisingController.ShowAdPromise(UserAdType.AD_UNIVERSAL_SERVER_POINT);
        }),
    ];

    private static AbstractUserOffer Start(GameHost game, string type)
    {
        game.StartOffers(type);
        return Game.User.Offers.GetByType(type, activeOnly: true) ?? throw new InvalidOperationException($"No {type} has started.");
    }

    private static UserOfferGoldRush Rush(GameHost game)
    {
        var rush = (UserOfferGoldRush)Start(game.Grant("lottery_ticket", 12).Grant("nugget", 40), RUSH);
        for (var play = 0; play < 8; play++)
            rush.PlayLottery();

        // As in the other stagings, the saving gets a frame of its own.
        game.Step();
        return rush;
    }
}
