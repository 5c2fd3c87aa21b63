namespace Borlex.Core;

/// <summary>Follows the application between foreground and background, and restarts the game without leaving the scene.</summary>
public sealed class GameReloader : Component
{
    private const string TAG = "[Reloader]";
    private const int FRAMES_BEFORE_ACTIVATE = 3;
    private const int FRAMES_BEFORE_RELOAD = 5;

    private bool _active = true;
    private long _pauseTime;
    private bool _alreadyAddedCallback;

    /// <summary>
    /// The request of the fetch under way, while it is on its way: the network mode may go off and on again meanwhile, as when a
    /// push socket drops and an answer comes, and one fetch sends one request.
    /// </summary>
    private Promise? _fetchRequest;

    /// <summary>Back in the foreground, without a reload.</summary>
    public event Action? ApplicationFocus;

    public event Action? ApplicationUnFocus;

    /// <summary>Back in the foreground, with what settles once the return has run a few frames later.</summary>
    public event Action<Promise>? Returning;

    /// <summary>A level has started while the application is in the background.</summary>
    public event Action? LevelStartedAway;

    public bool IsActive
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            Log.Info($"{TAG} ApplicationFocus = {value}");
            _active = value;
            if (!value)
            {
                OnDeactivate();
                return;
            }

            // The clock stood still in the background, and what is due for the time away is read before the return has run.
            GameTime.MarkNotActual();
            var returned = Utils.NextFrame(FRAMES_BEFORE_ACTIVATE).Then(OnActivate);
            // A return that loads the game anew covers the game from its first frame, as the reload's wash would once the return
            // has run: what the reload replaces does not show meanwhile, nor does the shade of a window sent away lighten first. A
            // load still under way has nothing to reload.
            if (Game.Instance.IsLoaded && IsReloadDue)
                Game.Windows.OrNull()?.Expect(returned, cover: true);
            Returning?.Invoke(returned);
        }
    }

    private static bool IsLevelRunning => Game.Instance.IsLoaded && Game.IsInGame;

    // Checked as the return has run, and foreseen as it begins.
    private bool IsReloadDue => !Game.IsSskError && Game.HasSettings && ReloadThreshold >= 1 && Delta > ReloadThreshold;

    // Seconds in the background, by the clock read anew.
    private long Delta => GameTime.Now - _pauseTime;

    /// <summary>Seconds in the background after which the game reloads; below 1 for never.</summary>
    private static int ReloadThreshold => IsLevelRunning ? Game.Settings.INACTIVE_RELOAD_GAME : Game.Settings.INACTIVE_RELOAD_MENU;

    /// <summary>Tears the models and the UI down and loads again. Does nothing before a load has completed.</summary>
    /// <param name="forceReload">Does not wait for the answers that are still on their way.</param>
    public static Promise Reload(bool needChangeSsk = true, bool forceReload = false)
    {
        if (!Game.Instance.IsLoaded)
            return Promise.Resolved();

        Log.Info($"{TAG} Start Reload Game");
        Game.Mobile.Notifications.ClearNotifications();
        Game.Instance.OnStartReload();

        // The wash beneath the windows covers the game at once, as at a level's end, and gives way to the splash beneath it once
        // the load has begun anew: the splash never stands whole in one frame over what it replaces.
        var reloaded = new Promise();
        Game.Windows.Expect(reloaded, cover: true);
        var queries = Game.MobileServiceProvider.QueryManager;
        if (!forceReload)
            queries.LockNewRequestsQueue();
        return (forceReload ? Promise.Resolved() : queries.WaitForLastAnswers())
            .Then(queries.Invalidate)
            .Then(CloseWindows)
            .Then(FreeViews)
            .Then(() => Utils.NextFrame(FRAMES_BEFORE_RELOAD))
            .Then(CloseLateWindows)
            .Then(DropFadingWindows)
            .Then(() => Restart(queries, needChangeSsk))
            .Finally(reloaded.Resolve);
    }

    /// <summary>
    /// A level whose start has ended in the background missed the pause and the save of leaving, and would play on with nobody there.
    /// </summary>
    public void OnLevelStart()
    {
        if (_active)
            return;

        PauseLevel();
        LevelStartedAway?.Invoke();
    }

    public Promise WaitActivate()
    {
        if (_active)
            return Promise.Resolved();

        var activated = new Promise();
        ApplicationFocus += OnFocus;
        return activated;

        void OnFocus()
        {
            ApplicationFocus -= OnFocus;
            activated.Resolve();
        }
    }

    /// <summary>Fetches the player's info as soon as the server can be reached. Rejects while another fetch is under way.</summary>
    public Promise GetServerUserInfo()
    {
        if (_alreadyAddedCallback)
            return Promise.Rejected();

        _alreadyAddedCallback = true;
        return Game.MobileServiceProvider.OnConnect.Then(() =>
        {
            var fetched = new Promise();
            var subscription = Game.Network.Mode.Where(_ => Game.Network.IsOnline).Subscribe(_ => Fetch(fetched)).AddTo(this);
            return fetched.Then(subscription.Dispose);
        });
    }

    protected override void OnBackground() => IsActive = false;

    protected override void OnForeground() => IsActive = true;

    private static Promise CloseWindows()
    {
        Game.User.Sockets?.Dispose();
        Game.WindowsQueueController.Free();
        return Game.Windows.CloseAllScreensPromise(TAG, force: true);
    }

    // A late answer may have opened a window since, which must not outlive the models that it shows.
    private static Promise? CloseLateWindows() => Game.Windows is { OpenedWindowsCount: > 0, NewWindowsCreationAvailable: true }
        ? Game.Windows.CloseAllScreensPromise(TAG, force: true).Then(CloseLateWindows)
        : null;

    // A window that is still fading out would go on ticking with the models that the reload disposes of, even in this very frame.
    private static void DropFadingWindows()
    {
        foreach (var window in Scene.FindAll<AbstractWindow>(includeInactive: true).Where(window => window.IsClosing))
            window.SceneObject.DestroyImmediate();
    }

    private static Promise FreeViews()
    {
        Game.Instance.ShowPreloader();
        Game.TutorController?.Dispose();
        Game.HUD.Free();
        return AssetsManager.Instance.Loader.UnloadAll();
    }

    private static void Restart(QueryManager queries, bool needChangeSsk)
    {
        EventController.TriggerEvent(new GameEvents.DeleteDataOnGameReload());
        Game.Global.Dispose();
        Game.User.Dispose();
        Game.Social.Free();
        queries.ResetManager();

        // A fetch that waited on the old provider will never end.
        Game.GameReloader._alreadyAddedCallback = false;
        Game.GameReloader._fetchRequest = null;

        // Like the locks, the busy overlay of a request still on its way went with the old load, which no longer frees it.
        Game.Loader.Hide(instantly: true);
        Game.Instance.StartLoad(needChangeSsk, needShowPreloader: false);
        Game.Locker.ClearAllLocks();
    }

    /// <summary>
    /// A request that fails is sent again the next time that the network is online. The answer tells the player as the server had
    /// them when the request went out, so it is applied after every push that had come by then and before every later one, and the
    /// fetch ends once it is. A drop pushed meanwhile may be in it or not, and is told once already: the player is asked for again,
    /// and the fetch ends with that answer, which the server made after the drop.
    /// </summary>
    private void Fetch(Promise fetched)
    {
        if (_fetchRequest != null)
            return;

        var operation = new ServerUserInfoOperation(true);
        var sentAfter = UserSockets.Pushes.MarkWhenSent(operation);
        var request = _fetchRequest = Game.ServiceProvider.RequestPromise(operation, false).Then(answer =>
            UserSockets.Pushes.AddAfter(sentAfter, Game.User.Uid, () => Game.ServerDataUpdater.Update(answer)));
        request.Finally(() =>
        {
            sentAfter.Dispose();
            if (_fetchRequest == request)
                _fetchRequest = null;
        });
        request.Then(() =>
        {
            if (sentAfter.IsPassedByAmount)
            {
                GameLogger.Info($"{TAG} A drop came while the player's info was on its way; asking for it again");
                Fetch(fetched);
                return;
            }

            _alreadyAddedCallback = false;
            fetched.ResolveOnce();
        });
    }

    private void OnDeactivate()
    {
        _pauseTime = GameTime.Now;
        Game.GameLogger.Save();

        // The system may end the game in the background without a word, and the profile has every action saved already.
        Game.MobileServiceProvider?.SaveLogsToFile(instant: true);
        if (Game.HasSettings)
        {
            var reloadTime = (GameTime.Now + ReloadThreshold).ConvertToDateTime() + WallClock.UtcOffset;
            Log.Info($"{TAG} AutoReload with {ReloadThreshold} seconds in {reloadTime}");
        }

        PauseLevel();
        ApplicationUnFocus?.Invoke();
    }

    // Guarded, because what follows saves the running level.
    private static void PauseLevel()
    {
        if (Game.IsInGame && Game.Windows.OpenedWindowsCount == 0)
            Log.Guard(() => GamePauseWindow.Of());
    }

    private void OnActivate()
    {
        if (Game.IsSskError || !Game.HasSettings || !_active)
            return;

        GameTime.MarkNotActual();
        var now = GameTime.Now;
        var delta = Delta;
        Log.Info($"{TAG} Current Time: {now}, Pause Time: {_pauseTime}, Delta Time: {delta}, "
            + $"InGame: {IsLevelRunning}, RestartDelta: {ReloadThreshold}");
        if (IsReloadDue)
        {
            Log.Info($"{TAG} RunAutoReload app was inactive for {delta} sec");
            Reload(needChangeSsk: false, forceReload: false);
            return;
        }

        if (Game.Settings.INACTIVE_TIME >= 0 && delta > Game.Settings.INACTIVE_TIME)
        {
            GameLogger.Debug($"{TAG} App was inactive for {delta} sec");
            GetServerUserInfo();
        }

        ApplicationFocus?.Invoke();
    }
}
