namespace Borlex.Tests.UI;

/// <summary>A booted game in the menu with every page open, driven by taps. Each test must end without errors or missing content.</summary>
public abstract class MenuTest : IDisposable
{
    protected GameHost Host { get; set; } = GameHost.InMenu().Reach(level: 12, chapter: 3, levelsEnded: 20);

    protected static int Coins => Owned("Money1");

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        using var host = Host;
        host.AssertClean();
    }

    protected static int Owned(string code) => Game.Static.Items[code]!.UserAmount();

    protected static T Top<T>()
        where T : AbstractWindow => Assert.IsType<T>(Game.Windows.CurrentScreen.CurrentValue);

    /// <summary>Taps, and lets what follows play out.</summary>
    protected void Tap(Component control)
    {
        Host.Tap(control);
        Host.Run(0.7f);
    }

    protected void DoubleTap(Component control)
    {
        var point = HeadlessHost.ScreenPointOf(control.UiRect);
        Host.Tap(point);
        Host.Tap(point);
        Host.Run(0.7f);
    }

    protected void SetOwned(string code, int count) => Host.Grant(code, count - Owned(code));
}
