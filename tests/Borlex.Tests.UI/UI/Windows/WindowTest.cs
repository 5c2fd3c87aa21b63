namespace Borlex.Tests.UI;

/// <summary>Runs each test as a player in the middle of the campaign. A logged error fails the test.</summary>
public abstract class WindowTest : IDisposable
{
    protected static UserData User => Game.User;

    protected static MainHud Menu => Game.HUD.Content!.MainMenu;

    protected static MainScreen MainPage => Menu.GetScreen<MainScreen>()!;

    protected static AbstractWindow? Top => Game.Windows.CurrentScreen.CurrentValue;

    protected static Item Gems => Game.Static.Items.Money2;

    protected static Item Gold => Game.Static.Items.Money1;

    protected GameHost Host { get; } = GameHost.Veteran();

    public void Dispose()
    {
        var errors = Host.Errors.ToList();
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>Empties the saved profile of an item that the model still shows, so that paying with it is refused.</summary>
    protected static void LoseOnServer(Item item) =>
        Game.MobileServiceProvider.Local.Data.AddItem(item, -item.UserAmount(), new BaseApiResponse());

    protected void Tap(Component control)
    {
        Host.Tap(control);
        Host.Run(0.4f);
    }

    protected T Open<T>(Component button)
        where T : AbstractWindow
    {
        Host.Tap(button);
        return Host.AwaitWindow<T>();
    }

    /// <summary>A window that the code has just opened, once it is in sight.</summary>
    protected T InSight<T>(T? opened)
        where T : AbstractWindow
    {
        Assert.NotNull(opened);
        return Host.AwaitWindow<T>();
    }

    protected void Back()
    {
        Host.Press(Key.Escape);
        Host.Run(0.4f);
    }

    /// <summary>Pays with an advert watched to the end, under a watch that is given back to judge what followed.</summary>
    protected ChainWatch WatchedAdvert(Component button)
    {
        var watch = new ChainWatch();
        Host.Tap(button);
        Host.WatchAdvert();
        Host.Run(1f);
        return watch;
    }

    /// <summary>Accepts the reward window, lets its items land and returns them.</summary>
    protected IReadOnlyList<ItemCount> Collect()
    {
        var window = Host.AwaitWindow<GetRewardWindow>();
        Host.Tap(window._getButton);
        Host.Run(2f);
        return window.Reward;
    }
}
