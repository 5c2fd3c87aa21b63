using Borlex.Content;
using Borlex.StandIns;

namespace Borlex.Harness;

/// <summary>The whole game without a window: the real scene, content and stand-ins on a manual clock.</summary>
public sealed partial class GameHost : HeadlessHost
{
    private readonly Action? _setUp;

    // A copy of a profile that the host was given to play on, and that goes with it.
    private bool _deletesDataFolder;

    /// <summary>Starts the game; no frame has run yet.</summary>
    /// <param name="setUp">Runs at every boot, after the stand-ins are in place and before the scene is: the place to replace a service.</param>
    public GameHost(int seed = 1, string? dataFolder = null, ManualClock? clock = null, Action? setUp = null)
        : base(seed, dataFolder, clock)
    {
        _setUp = setUp;
        BootGame();
    }

    public static PretendServer Server => Services.Get<PretendServer>();

    /// <summary>
    /// On, the stand-in store of each start sells what its price list lacks, so that a product missing from the list fails one test,
    /// in StorePurchaseTests, rather than every start. Set it before a restart.
    /// </summary>
    public bool StoreSellsUnlisted { get; set; } = true;

    /// <summary>The paths of the assets and the keys of the texts that were asked for and not found.</summary>
    public SortedSet<string> Missing { get; } = [];

    /// <summary>A new player who has left the first level and stands in the menu.</summary>
    public static GameHost InMenu(int seed = 1, string? dataFolder = null, ManualClock? clock = null, Action? setUp = null) =>
        new GameHost(seed, dataFolder, clock, setUp).ToMenu();

    /// <summary>Runs until the load has completed and the preloader is gone or waits on a window.</summary>
    public GameHost AwaitStart()
    {
        RunUntil(() => Game.Instance.IsLoaded && (!Game.Preloader.SceneObject.ActiveSelf || Game.Windows.OpenedWindowsCount > 0));
        return this;
    }

    /// <summary>Waits for the start, leaves a running level and closes whatever opens by itself.</summary>
    public GameHost ToMenu()
    {
        AwaitStart();
        Game.Instance.PlayfieldView?.Stats.OnExit();
        Game.Instance.EndGame();
        CloseWindows();
        return this;
    }

    /// <summary>Closes windows until none has come for half a second.</summary>
    public void CloseWindows()
    {
        var quietSince = Time.Now;
        RunUntil(() =>
        {
            if (Game.Windows.OpenedWindowsCount > 0)
            {
                quietSince = Time.Now;
                Game.Windows.CloseAllScreensPromise(nameof(GameHost), force: true);
            }

            return Time.Now - quietSince > 0.5f;
        });
    }

    /// <summary>Starts the game again on the same data folder, as a new process would. No frame has run yet.</summary>
    /// <param name="killed">The old process gets no chance to save.</param>
    public GameHost Restart(bool killed = false)
    {
        if (!killed)
            Application.Shutdown();
        BootEngine();
        BootGame();
        return this;
    }

    /// <summary>Quits the game, moves the wall clock on while it is closed, and starts it again. No frame has run yet.</summary>
    public GameHost ComeBackAfter(TimeSpan absence)
    {
        Application.Shutdown();
        Clock.Advance(absence);
        return Restart(killed: true);
    }

    /// <summary>Quits the game, sets the device's clock by the span while it is closed, and starts it again; no frame has run.</summary>
    public GameHost ComeBackWithClockSet(TimeSpan span)
    {
        Application.Shutdown();
        Clock.Shift(span);
        return Restart(killed: true);
    }

    /// <summary>Moves the wall clock on while the game stays open, and lets its timers notice.</summary>
    public void Skip(TimeSpan span)
    {
        Clock.Advance(span);
        Run(1.1f);
    }

    /// <summary>Sets the device's clock by the span while the game stays open, and lets its timers notice.</summary>
    public void SetClock(TimeSpan span)
    {
        Clock.Shift(span);
        Run(1.1f);
    }

    /// <summary>The errors logged so far, each once, and the assets and texts that were missing.</summary>
    public List<string> Problems => [.. Errors.Select(error => error.ToString()).Distinct(), .. Missing];

    /// <summary>Throws when an error has been logged, or an asset or a text was missing.</summary>
    public void AssertClean()
    {
        if (Problems is { Count: > 0 } problems)
            throw new InvalidOperationException(string.Join('\n', problems));
    }

    public override void Dispose()
    {
        base.Dispose();
        if (_deletesDataFolder)
            Directory.Delete(DataPath, recursive: true);
    }

    private void BootGame()
    {
        StandInServices.Provide();
        Services.Provide<IStoreBilling>(new PretendStore { SellsUnlisted = StoreSellsUnlisted });
        Assets.Missed += path => Missing.Add("Missing asset: " + path);
        Game.Localization.KeyMissed += key => Missing.Add("Missing text: " + key);
        _setUp?.Invoke();
        GameScene.Load();
        HoldBackTutorials();
    }
}
