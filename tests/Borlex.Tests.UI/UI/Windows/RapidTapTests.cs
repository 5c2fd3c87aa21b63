namespace Borlex.Tests.UI;

/// <summary>
/// A tap that closes a window that confirms a spend is the last that the window takes, and nothing beneath takes taps until it
/// has gone: a burst of taps on the confirm button spends once.
/// </summary>
public sealed class RapidTapTests : OfferTest
{
    /// <summary>A tap takes two frames here, so a fifth of a second holds six.</summary>
    private const int BURST_TAPS = 6;

    public static TheoryData<string> Spends => ["daily pack", "no ads", "energy"];

    [Theory]
    [MemberData(nameof(Spends))]
    public void A_burst_of_taps_on_a_confirm_spends_once(string spend)
    {
        var (confirm, spent) = Arrange(spend);
        for (var tap = 0; tap < BURST_TAPS; tap++)
            Host.Tap(confirm);
        Host.Run(1f);

        Assert.Equal((spend, 1), (spend, spent()));
        Assert.Null(GameHost.Store.Dialog);
    }

    [Fact]
    public void A_window_that_a_burst_closes_lets_none_of_it_through_to_the_window_beneath()
    {
        var beneath = 0;
        Box(() => beneath++);
        Host.Run(1f);
        Box(null);
        var ok = Host.AwaitWindow<InfoWindow>().GetComponentsInChildren<TextLabel>().Last(label => label.Text == "ok".Localize());
        for (var tap = 0; tap < BURST_TAPS; tap++)
            Host.Tap(HeadlessHost.ScreenPointOf(ok.UiRect));

        Assert.Equal(0, beneath);
        Assert.IsType<InfoWindow>(Game.Windows.CurrentScreen.CurrentValue);

        static void Box(Action? onClick) => InfoWindow.Of(InfoWindowType.EMPTY_ADVERT, "attention".Localize(), "attention".Localize())!
            .AddButton(ButtonTemplate.GreenSquareButtonWithText, "ok".Localize(), onClick: onClick)
            .FinishAddingButtons();
    }

    /// <summary>Opens the window and gives where its confirm is, and a count of what has been spent since.</summary>
    private (Vector2 Confirm, Func<int> Spent) Arrange(string spend)
    {
        switch (spend)
        {
            case "daily pack":
                Game.Settings.PeriodOffersMap = 1;
                var packs = Open<PeriodOffersButton, PeriodOffersWindow>().Views.Where(view => view.Pack is { IsBank: true }).ToList();
                Assert.True(packs.Count > 1, "The daily packs need two for sale, one below the other.");
                Host.TapText(packs[0].Text);
                return (StoreConfirm(), () => packs.Count(view => view.Pack!.IsTaken));
            case "no ads":
                NoAdsWindow.Of();
                Host.Tap(Host.AwaitWindow<NoAdsWindow>()._buyButton);
                return (StoreConfirm(), () => Game.User.Ads.IsNoAdsBought.CurrentValue ? 1 : 0);
            default:
                BuyEnergyWindow.Of();
                var row = Host.AwaitWindow<BuyEnergyWindow>().GetComponentsInChildren<EnergyBuyItem>()[0];
                var left = Game.User.Settings.EnergyBuyRemainings;
                return (HeadlessHost.ScreenPointOf(row._buyButton.UiRect), () => left - Game.User.Settings.EnergyBuyRemainings);
        }
    }

    private Vector2 StoreConfirm()
    {
        Host.RunUntil(() => GameHost.Store.Dialog != null, 2f);
        return HeadlessHost.ScreenPointOf(GameHost.Store.Dialog!.ConfirmButton!.UiRect);
    }
}
