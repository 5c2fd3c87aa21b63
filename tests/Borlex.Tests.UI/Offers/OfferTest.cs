namespace Borlex.Tests.UI;

/// <summary>A veteran in the menu, whose offers are played by taps.</summary>
public abstract class OfferTest : IDisposable
{
    // How a player buys what a kind sells in the store; the tests of such kinds name one that has no row here.
    protected static readonly Dictionary<string, Action> Purchases = new()
    {
        [UserOfferPiggyBank.TYPE] = () => GameHost.Running<UserOfferPiggyBank>().Buy(),
        [UserOfferGoldRush.TYPE] = () =>
        {
            var rush = GameHost.Running<UserOfferGoldRush>();
            rush.BuyPaymentOffer(rush.PaymentOffers.First(offer => !offer.IsAd));
        },
    };

    protected GameHost Host { get; } = GameHost.Veteran();

    protected static UserOffers Offers => Game.User.Offers;

    public void Dispose()
    {
        using (Host)
            Host.AssertClean();

        GC.SuppressFinalize(this);
    }

    protected static int Owned(string code) => Game.MobileServiceProvider.Local.Data.GetItems().GetCount(Game.Static.Items.Get(code));

    protected static List<T> Shown<T>()
        where T : Component => Game.Windows.CurrentScreen.CurrentValue!.GetComponentsInChildren<T>();

    /// <summary>Starts a cycle, and follows its start window to the offer's own.</summary>
    protected TWindow Begin<TStart, TWindow>(string type)
        where TStart : OfferStartWindow
        where TWindow : AbstractWindow
    {
        Host.StartOffers(type);
        Game.WindowsQueueController.TryShowOfferWindows();
        Host.Tap(Host.AwaitWindow<TStart>()._button);
        return Host.AwaitWindow<TWindow>();
    }

    protected TWindow Open<TButton, TWindow>()
        where TButton : ButtonWithNotification
        where TWindow : AbstractWindow
    {
        Host.CloseWindows();
        Host.Tap(Scene.Find<TButton>()!);
        return Host.AwaitWindow<TWindow>();
    }

    protected IReadOnlyList<ItemCount> TakeReward()
    {
        var window = Host.AwaitWindow<GetRewardWindow>();
        Host.Tap(window._getButton);
        Host.Run(0.5f);

        // The window beneath comes back once the reward's items have landed.
        Host.RunUntil(() => Game.HUD.DropController?.FlightsFromWindows.Any() != true, 3f);
        return window.Reward;
    }

    protected void SkipDays(double days)
    {
        Host.Skip(TimeSpan.FromDays(days) + TimeSpan.FromSeconds(2));

        // One tick for the game's clock, and one for the windows that read it.
        Host.Run(1f);
    }

    /// <summary>Plays a level for so long and loses it.</summary>
    protected void Play(int minutes)
    {
        Host.CloseWindows();
        var stats = new GameStats(Game.Static.Maps.GetById(1));
        Host.Settle(Game.Instance.StartGame(stats, free: true));
        stats.TimePast = minutes * 60;
        stats.OnLose(null);
        Game.Instance.EndGame();
        Host.Run(3f);
        Host.CloseWindows();
    }
}
