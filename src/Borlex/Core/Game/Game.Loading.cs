namespace Borlex.Core;

public sealed partial class Game
{
    private const int FRAMES_AFTER_LOAD = 3;
    private const int FRAMES_BEFORE_START = 10;
    private const int FIRST_MAP = 1;

    /// <summary>
    /// The player can act on what is drawn: the load is over, no level is on its way in, no lock holds input, and the preloader lets
    /// taps through or a window waits on top of it. A new player's first start takes input in the first level.
    /// </summary>
    public static bool TakesInput =>
        Instance is { IsLoaded: true } && (!IsInGame || LevelLoadingPromise.IsResolved) && !Locker.IsLocked.CurrentValue
        && (Preloader.OrNull() is not { IsCovering: true } || Windows.OpenedWindowsCount > 0);

    /// <summary>Input is taken, and no level runs.</summary>
    public static bool IsMenuUsable => TakesInput && !IsInGame;

    public void StartLoad(bool needChangeSsk, bool needShowPreloader)
    {
        BeginLoadingState();
        _debugConsole.OrNull()?.SetActive(false);
        if (needShowPreloader)
            ShowPreloader();

        DataLoader = new DataLoaderMobile(needChangeSsk);
        DataLoader.Load(Preloader)
            .Then(() => Utils.NextFrame(FRAMES_AFTER_LOAD))
            .Then(() => Log.Guard(OnLoadComplete))
            .Then(() => IsLoaded ? Promise.Resolved() : Promise.Rejected())
            .Catch(Preloader.OnLoadFailed);
    }

    public void ShowPreloader()
    {
        Preloader = Preloader.OrNull() ?? Scene.Find<PreloaderScreen>() ?? BaseTemplates.PreloaderScreen.Instantiate(Windows.SceneObject);
        Preloader.SetActive(true);
        Preloader.Initialize();
    }

    /// <summary>Creates the models of one load.</summary>
    public Promise CreateBase()
    {
        Network = Logged(Network ?? new GameNetwork());
        Static = Logged(new StaticData());
        Global = Logged(new GlobalData());
        User = Logged(new UserData());
        Server = Logged(new ServerData());
        return Promise.Resolved();

        static T Logged<T>(T model)
        {
            GameLogger.Debug(typeof(T).Name);
            return model;
        }
    }

    public void OnStartReload()
    {
        BeginLoadingState();
        IsInGame = false;
        if (!PlayfieldView.Exists())
            return;

        PlayfieldView.SceneObject.Destroy();
        PlayfieldView = null;
        HUD.SetNone();
    }

    public void OnLoadComplete()
    {
        GameLogger.Debug("OnLoadComplete");
        Locker.ClearAllLocks();
        ServerLogs.LoadGame();
        Mobile.Purchases.OnGameLoad();
        User.OnLoad();
        IsLoaded = true;
        _lastScreenSize = Screen.Size;
        HUD.InitHud();
        GameLoadingPromise.ResolveOnce();

        var (preloader, oneDayOffers, load) = (Preloader, User.OneDayOffers, GameLoadingPromise);
        Utils.NextFrame(FRAMES_BEFORE_START)
            .Then(GoOnWith)
            .Then(GDPRWindow.GDPRCheck)
            .Then(GoOnWith)
            .Then(MobileSocialConnector.CheckAdvertProfile)
            .Then(GoOnWith)
            .Then(preloader.CheckSocialSave)
            .Then(GoOnWith)
            .Then(OnGameStart)
            .Catch(error => LogFailedStep("game start", error))
            // A window that the start opened comes in whole over the splash before the splash's face goes.
            .Then(Windows.FacesCameIn)
            // A step may have begun a reload, whose preloader must stay.
            .Then(GoOnWith)
            .Then(preloader.FadeOut)
            .Then(() => TutorController?.OnGameStart())
            .Then(WindowsQueueController.TryShowOfferWindows)
            .Then(oneDayOffers.CheckRewardsForNotifs)
            .Catch(error => LogFailedStep("after the game start", error));

        // A reload that begins meanwhile drops the rest of this start, quietly.
        Promise GoOnWith() => IsLoaded && load == GameLoadingPromise ? Promise.Resolved() : Promise.Rejected();
    }

    /// <summary>
    /// Puts a new player into the first level, and asks a returning one about an unfinished level. The new player is saved before
    /// that level begins, so a player who has not yet brought a level to its end, and resumes none, is put into it again.
    /// </summary>
    public Promise OnGameStart()
    {
        ServerLogs.SendLog("game_enter");
        _tutorController = new TutorController();
        WindowsQueueController.Init();
        Sound.Init();
        return Windows.CheckRestartWindowQueue().Then(() => User.WasRegisterFromServer
            ? StartFirstLevel()
            : OfferSavedLevel().Then(() => IsInGame || User.PlayerData.HasEndedALevel ? Promise.Resolved() : StartFirstLevel()));
    }

    public void SetDebugConsole(bool value)
    {
        if (!_debugConsole.Exists() || _debugConsole.ActiveSelf == value)
            return;

        GameLogger.Debug($"DebugConsole updated {value} dc = {_debugConsole.Name}");
        _debugConsole.SetActive(value);
    }

    /// <summary>A rejection without a reason is how a step says that the rest is not wanted.</summary>
    private static void LogFailedStep(string step, Exception? error)
    {
        if (error != null)
            GameLogger.Error($"{TAG}Failed: {step}: {error}");
    }

    private void BeginLoadingState()
    {
        IsLoaded = false;
        GameLoadingPromise.RejectOnce();
        GameLoadingPromise = new Promise();
    }

    private Promise StartFirstLevel() => StartGame(new GameStats(Static.Maps.GetById(FIRST_MAP)), free: true);

    private Promise OfferSavedLevel()
    {
        if (!GameSaver.SaveExists || GameSaver.LoadSavedGameStats() is not { } stats
            || (stats.Map.IsChallenge && User.Challenge.CurrentChallenge != stats.MapId))
        {
            return Promise.Resolved();
        }

        var window = InfoWindow.Of(
            InfoWindowType.LOAD_SAVED_GAME, Utils.Localize("save_exists_title"), Utils.Localize("save_exists_desc"), canClose: false);
        if (window == null)
            return Promise.Resolved();

        var chosen = new Promise();
        window.AddButton(ButtonTemplate.GreenSquareButtonWithText, Utils.Localize("yes"),
            onClick: () => chosen.Follow(StartGame(stats, free: true).Finally(() => GameSaver.RemoveSavedFile())));
        window.AddButton(ButtonTemplate.RedSquareButtonWithText, Utils.Localize("no"),
            onClick: () => chosen.Follow(GameSaver.RemoveSavedFile()));
        window.FinishAddingButtons();
        return chosen;
    }
}
