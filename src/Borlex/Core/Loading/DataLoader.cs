/*
 * Takes a load from the locale and empty models to a built player, as a chain of promises. Load
 * keeps the preloader and calls CreateBase, which makes the models, starts the social network and
 * replaces the service provider. LoadModels holds the later stages for subclasses to run:
 * connection, texts, design data, player and mobile platform. Their order matters, since the
 * player's request reads the design data's versions. Progress goes to the preloader along the way.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Core;

/// <summary>One load: the steps that lead from nothing to a player model that is ready to play.</summary>
public abstract class DataLoader(bool needChangeSsk, JObject? iframeVars = null)
{
    private const int CONNECTED_PERCENT = 10;
    private const int TEXTS_PERCENT = 20;
    private const int STATIC_PERCENT = 40;
    /// <summary>
    /// Reached once the player is built, before the mobile platform starts; during the player's
    /// request the bar stays at STATIC_PERCENT.
    /// </summary>
    private const int DONE_PERCENT = 100;

    private int _progress;

    public PreloaderScreen? Preloader { get; private set; }

    /// <summary>In percent.</summary>
    public virtual int Progress
    {
        get => _progress;
        set
        {
            // Kept even when there is no preloader to show it.
            _progress = value;
            Preloader.OrNull()?.Progress = value;
        }
    }

    /// <summary>
    /// The opposite of needChangeSsk: the first load passes true, so its provider is created with
    /// relogin false.
    /// </summary>
    protected bool Relogin => !needChangeSsk;

    public static string GetApplicationLocale() => LOCALE.EN;

    public virtual Promise Load(PreloaderScreen? preloader)
    {
        SetPreloader(preloader);
        return CreateBase();
    }

    /// <summary>Reloads the design data without showing progress.</summary>
    public Promise GetStaticDataPromise() => GetStaticData(null);

    protected static Func<Promise?> Report(string stage) => Do(() => ServerLogs.LoadGameProgress(stage));

    /// <summary>
    /// A version error and a refused account id set the same flag, so they stop a load here too.
    /// </summary>
    protected static Promise CheckSSK() => Game.IsSskError ? Promise.Rejected(new InvalidOperationException("SSK Error")) : Promise.Resolved();

    protected static Promise InitAnalytics()
    {
        Game.Mobile.AnalyticsInit();
        Log.Info("[DataLoaderMobile] AnalyticsInit");
        return Promise.Resolved();
    }

    protected static Promise LogFailure(Exception? error)
    {
        Log.Error(error?.ToString() ?? "The load was rejected");
        // Rejects again with the same error, so that logging a failure does not turn it into a
        // success for the steps that follow.
        return Promise.Rejected(error);
    }

    protected virtual void SetPreloader(PreloaderScreen? preloader) => Preloader = preloader;

    /// <summary>
    /// LoadModels reaches the provider through a cast of Game.ServiceProvider, which must hold a
    /// MobileServiceProvider by then.
    /// </summary>
    protected abstract void CreateServiceProvider(bool relogin);

    protected virtual Promise CreateBase()
    {
        GameLocalization.Locale = GetApplicationLocale();
        GameLogger.Debug("InitLocale: " + GameLocalization.Locale);
        // The models exist as soon as this line has run; what stays pending is the social
        // network's answer.
        var ready = Promise.All(Game.Instance.CreateBase(), InitSocialNetwork());
        Game.Mobile = Game.Instance.GetOrAddComponent<PlatformMobile>();
        // Must come before the new provider is created, while the property still leads to the old
        // one. On the first load there is none.
        Game.MobileServiceProvider?.Dispose();
        CreateServiceProvider(Relogin);
        return ready;
    }

    protected virtual Promise InitSocialNetwork()
    {
        var ready = new Promise();
        // The callback's argument is ignored: the load waits for an answer, whatever it says.
        Game.Social.Init(GameLocalization.Locale, iframeVars, _ => ready.ResolveOnce());
        GameLogger.Debug("Social");
        return ready;
    }

    // A profile that the player cannot be built from gives way to the backup, and then to a new player.
    protected virtual Promise GetUserInfo() => Game.ServiceProvider is MobileServiceProvider mobile
        ? mobile.Local.BuildPlayer(BuildUser, () => Game.User.Free(forceCurrent: true))
        : BuildUser();

    private static Promise BuildUser() =>
        Game.ServiceProvider.RequestPromise(new UserInfoOperation(Game.Static.Versions, Game.Static.ModelVersionData), true).Then(answer =>
        {
            // The player is initialised before Global.Users receives it, and the rest of the
            // answer is applied last.
            Game.User.Init();
            Game.Global.Users?.Init(Game.User);
            Game.ServerDataUpdater.Update(answer);
        });

    /// <summary>Everything after the start of the login, with a check of the session between the stages.</summary>
    protected Promise LoadModels(Func<Promise?> checkSession) => Promise.Sequence(
        () => Game.MobileServiceProvider.WaitForLoadOrContinue(share => ShowShare(share, 0, CONNECTED_PERCENT)),
        Reach(CONNECTED_PERCENT),
        Report("init texts start"),
        InitTexts,
        checkSession,
        Reach(TEXTS_PERCENT),
        NextFrame,
        Report("static start"),
        () => GetStaticData(share => ShowShare(share, TEXTS_PERCENT, STATIC_PERCENT)),
        NextFrame,
        checkSession,
        Reach(STATIC_PERCENT),
        Report("user info start"),
        GetUserInfo,
        checkSession,
        Report("check stats start"),
        CheckLevelStatsOnLastSession,
        NextFrame,
        Reach(DONE_PERCENT),
        checkSession,
        Report("init mobile start"),
        InitMobilePlatform,
        checkSession,
        Report("init mobile end"));

    /// <summary>
    /// Turns a plain action into a stage: nothing runs until the sequence calls the returned
    /// function, so building the list has no effect of its own.
    /// </summary>
    private static Func<Promise?> Do(Action action) => () => Promise.Resolved().Then(action);

    private static Promise NextFrame() => Utils.NextFrame();

    private static Promise InitTexts() => Utils.NextFrame(2);

    /// <summary>
    /// Reads Game.Static at the time of the call, so CreateBase must have made this load's model
    /// before. A null progress means no reports.
    /// </summary>
    private static Promise GetStaticData(Action<float>? progress) => Game.Static.GetStaticData(progress);

    private static Promise CheckLevelStatsOnLastSession() => Promise.Resolved();

    // The load does not wait for the store.
    private static Promise InitMobilePlatform()
    {
        Game.Mobile.Init();
        Log.Info("[DataLoaderMobile] Purchases");
        Game.Mobile.Purchases.StartInitialize();
        return Promise.Resolved();
    }

    private Func<Promise?> Reach(int percent) => Do(() => Progress = percent);

    /// <summary>
    /// Places a stage's share between its two marks, so the design data move the bar from 20 to 40.
    /// The cast drops the fraction: 29.9 shows as 29.
    /// </summary>
    private void ShowShare(float share, int from, int to) => Progress = (int)Utils.GetPercent(share, from, to);
}
