namespace Borlex.Network;

public partial class MobileServiceProvider
{
    private const float RETRY_SECONDS = 10;
    private const float START_WAIT_SECONDS = 3;

    private IDisposable? _retryTimer;

    /// <summary>Seconds by which the server has extended the start wait.</summary>
    public float WaitLoadModelTime { get; private set; }

    /// <summary>Waits for the login and fresh design data, but not for long: the game also plays on what the device has.</summary>
    public Promise WaitForLoadOrContinue(Action<float>? onProgress)
    {
        WaitLoadModelTime = 0;
        var start = Time.RealNow;
        var result = new Promise();
        var watch = Utils.ForEachFrame(() =>
        {
            var progress = (Time.RealNow - start) / (START_WAIT_SECONDS + WaitLoadModelTime);
            onProgress?.Invoke(progress);
            if (progress >= 1)
                Finish("Time out for load static data at start");
        });
        result.Then(watch.Dispose);
        new StaticDataUpdater().Update().Then(() => Finish("Load with actual static data"));
        return result;

        void Finish(string reason)
        {
            if (!result.IsPending)
                return;

            GameLogger.Info($"{TAG} [WaitForLoadOrContinue] {reason}");
            result.Resolve();
        }
    }

    /// <summary>The login chain. Steps that are done skip themselves, so a new attempt resumes where the last one failed.</summary>
    public virtual Promise GetLoadPromise(bool relogin) =>
        RetryUntilDone(RegisterUser, GetProfile, () => GetBackendServer(relogin), () => GetServerProfile(relogin));

    protected Promise RetryUntilDone(params Func<Promise?>[] steps)
    {
        var done = new Promise();
        Attempt();
        return done;

        void Attempt() => Promise.Sequence(steps).Then(done.Resolve).Catch(_ =>
        {
            if (!_isDisposed)
                _retryTimer = RealTimer.After(RETRY_SECONDS, Attempt);
        });
    }

    protected virtual Promise RegisterUser()
    {
        var registerData = Game.User.RegisterData;
        if (!string.IsNullOrEmpty(registerData.MobileUid))
            return Promise.Resolved();

        Game.Static.UpdateGroup();
        return LoginStep(new RegisterOperation(SocialNetwork.Network), "Register User Error", response =>
        {
            // A mobile uid once stored is never registered again, so without its key the device would stay locked out for good. A
            // key that is not text reads as none, since the text of a number need not be the key that the server holds.
            if (string.IsNullOrEmpty(response.MobileUid) || string.IsNullOrEmpty(response.MobileAuthKey))
                throw new InvalidDataException("The answer has no mobile uid or key as text.");

            GameLogger.Debug($"{TAG} Register User {response.MobileUid}, wait = {response.WaitModel}, gdpr = {response.Gdpr}");
            registerData.Register(response.MobileUid, response.MobileAuthKey, response.Gdpr);
            WaitLoadModelTime = response.WaitModel;
        });
    }

    protected virtual Promise GetProfile()
    {
        var registerData = Game.User.RegisterData;
        if (registerData.HasValidUid)
        {
            GameLogger.Debug($"GetProfile skipped (uid: {registerData.Uid})");
            return Promise.Resolved();
        }

        var operation = new GetProfileOperation(SocialNetwork.Network, registerData.MobileUid, registerData.MobileAuthKey);
        return LoginStep(operation, "GetProfile User Error", response =>
        {
            // Likewise a stored uid is never looked up again, and without its key the server refuses the account at every start.
            if (string.IsNullOrEmpty(response.Uid) || string.IsNullOrEmpty(response.AuthKey))
                throw new InvalidDataException("The answer has no uid or key as text.");

            registerData.ChangeUid(response.Uid, response.AuthKey);
            GameLogger.Info($"{TAG} Info User {response.Uid}");
        });
    }

    protected virtual Promise GetBackendServer(bool relogin) =>
        LoginStep(new GetServerOperation(_wasStartWithoutLogs), "GetBackendServer Error", response => StartSession(response, relogin))
            .Handle(error =>
            {
                if (error is ServerLogicException && !_isDisposed)
                    Game.OnBadUid();
                return Promise.Rejected(error);
            });

    /// <summary>
    /// The answer waits for the load, and then for the pushes that had come when the request went out, as those of a reload of the
    /// same player do: it tells the player as the server had them then. Behind a drop pushed meanwhile, which it may count or not,
    /// the player is fetched again.
    /// </summary>
    protected virtual Promise GetServerProfile(bool relogin)
    {
        var operation = new ServerUserInfoOperation(relogin);
        var sentAfter = UserSockets.Pushes.MarkWhenSent(operation);
        return LoginStep(operation, "GetServerProfile Error", response =>
        {
            Game.User.Inited
                .Then(() => UserSockets.Pushes.AddAfter(sentAfter, Game.User.Uid, () => Game.ServerDataUpdater.Update(response)))
                .Then(() =>
                {
                    if (sentAfter.IsPassedByAmount)
                        Game.GameReloader.GetServerUserInfo();
                });
        }).Finally(sentAfter.Dispose);
    }

    /// <summary>Goes straight to the pipeline, since the routing lets nothing through before the login is done.</summary>
    private Promise LoginStep<TRequest, TResponse>(Operation<TRequest, TResponse> operation, string failure, Action<TResponse> apply)
        where TRequest : BaseRequest
        where TResponse : BaseResponse, new() =>
        QueryManager.RequestPromise(operation, needLock: false)
            .Then(() => _isDisposed ? Promise.Rejected() : Promise.Resolved(operation.ResponseObject!).Then(apply))
            .Handle(error =>
            {
                GameLogger.Debug($"{TAG} {failure} {error?.Message}");
                return Promise.Rejected(error);
            });

    private void StartSession(GetServerOperation.Response response, bool relogin)
    {
        if (response.Languages is { Count: > 0 } languages)
            GameLocalization.AddLangsFromServer(languages);
        Game.GameLogger.Init(response.MaxCrashForSession, response.CrashUrl);
        if (!relogin)
            Game.SessionKey = null;
        if (response.Server != null)
            Game.Server.Update(response.Server, byServer: true, response.IsSyncProfile);

        AssetsManager.PARTS_URL = response.PartsUrl;
        AssetsManager.ResourcesLoadServerPath = response.ResourcesUrl;
        AssetsManager.PreloadCatalogs = response.PreloadCatalogs?.ToArray();

        if (!string.IsNullOrEmpty(response.ServerAddress))
            Server = response.ServerAddress;
        // A batch of no actions would never empty the log, and a timeout of none would let one lost answer hold every request.
        if (response.LogsBatch is { } batch)
            MaxLogsPerReq = batch > 0 ? batch : DEFAULT_LOGS_PER_REQUEST;
        if (response.RequestTimeout is { } timeout)
            QueryManager.DefaultRequestTimeout = timeout > 0 ? timeout : QueryManager.DEFAULT_REQUEST_TIMEOUT;
        WaitLoadModelTime = response.WaitModel ?? WaitLoadModelTime;
        if (response.CrashlogDelay != 0)
            GameLogger.CrashlogDelay = response.CrashlogDelay;
        if (response.FrameRate != 0)
            Time.TargetFrameRate = response.FrameRate;
        if (response.PingInterval != 0 && Game.User?.Sockets is { } sockets)
            sockets.PingInterval = response.PingInterval;
        UserSockets.Init(response.WebSocket);
        GameLogger.Debug($"{TAG} GetBackendServer");

        if (!response.IsDeletedThroughSocialNetwork)
            return;

        Game.Social.Adapter?.Logout();
        QueryManager.MultiRequest(new FBDeleteConfirmOperation());
    }

    private static void OnConnected()
    {
        var uid = Game.User.Uid;
        if (Game.Preloader.Exists())
            Game.Preloader.UID = uid;

        if (Game.Mobile?.Analytics is not { } analytics)
            return;

        analytics.SetUserId(uid);
        analytics.GetAdvertisingId().Then(id =>
        {
            if (!string.IsNullOrEmpty(id) && Game.User is { } user)
                user.RegisterData.AdvertisingId = id;
        });
    }
}
