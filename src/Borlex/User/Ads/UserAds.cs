namespace Borlex.User;

/// <summary>Where and when the player may watch adverts, as the game server has decided.</summary>
public sealed class UserAds : IDisposable
{
    private readonly IDisposable? _noAdsSub;
    private readonly Queue<UserServerAdvert> _serverAdQueue = [];

    public UserAds(UserItems items) =>
        _noAdsSub = items.GetReactiveProperty(Game.Static.Items.NoAds)?.Subscribe(count => IsNoAdsBought.Value = count > 0);

    public static int CinemaLevel => Math.Max(0, Game.User?.Ads?.AdvertisingLevel ?? 0);

    public Dictionary<int, UserAdPoint> All { get; } = [];

    public int AdvertisingLevel { get; set; }

    /// <summary>Partner name to that partner's settings.</summary>
    public Dictionary<string, Dictionary<string, string>>? PartnersSettings { get; private set; }

    public ReactiveProperty<bool> IsNoAdsBought { get; } = new();

    public static bool IsAdAvailable() => true;

    public static bool IsServerUniversalPoint(int point) => point == (int)UserAdType.AD_UNIVERSAL_SERVER_POINT;

    public void UpdateSettings(Dictionary<string, Dictionary<string, string>> partners)
    {
        PartnersSettings = partners;
        foreach (var (name, settings) in partners)
            Game.AdvertisingController?.UpdatePartner(name, settings);
    }

    /// <summary>Builds every point anew; those from the game server are also stored in the local profile.</summary>
    public void Update(Dictionary<int, ServerAd>? ads, bool byServer)
    {
        if (ads == null)
            return;

        All.Clear();
        foreach (var (id, ad) in ads)
            All[id] = new UserAdPoint(id, ad);

        if (byServer)
            Game.ServiceProvider.RequestPromise(new LocalSaveServerAdOperation(ads), needLock: false);
        EventController.TriggerEvent(new GameEvents.UserAdsUpdated());
    }

    public UserAdPoint? GetUserAdPoint(int point) => All.GetValueOrDefault(point);

    public bool IsRewardAdAvailable(int point, bool checkLoaded = true) =>
        IsAvailable(point, checkLoaded ? static ad => ad.IsLoadedReward : static ad => ad.IsAvailableReward);

    public bool IsRewardedInterstitialAdAvailable(int point, bool checkLoaded = true) =>
        IsAvailable(point, checkLoaded ? static ad => ad.IsLoadedRewardedInterstitial : static ad => ad.IsAvailableRewardedInterstitial);

    public bool IsInterstitialAdAvailable(int point) => IsAvailable(point, static ad => ad.IsAvailableInterstitial);

    /// <summary>Queues an advert that the server wants shown at once; during a load it waits for the next one.</summary>
    public void OnServerAd(UserServerAdvert? advert)
    {
        if (advert == null)
            return;

        _serverAdQueue.Enqueue(advert);
        if (Game.Instance.IsLoaded)
            CheckInterstitial();
    }

    /// <summary>Shows the queued adverts one after another.</summary>
    public Promise CheckInterstitial() =>
        _serverAdQueue.TryDequeue(out var advert) ? advert.Show().Then(CheckInterstitial) : Promise.Resolved();

    public Promise OnWaveEnd() => ShowInterstitial((int)UserAdType.WAVE_END_INT);

    public Promise OnLevelEnd(GameResult result) =>
        IsWantedAfter(result, Game.Settings.LevelEndInterstitial) ? ShowInterstitial((int)UserAdType.LEVEL_END_INT) : Promise.Resolved();

    /// <summary>Resolves whether or not the advert could be shown.</summary>
    public Promise ShowInterstitial(int point)
    {
        if (!IsInterstitialAdAvailable(point))
        {
            GameLogger.Warning("[ADS] INT is not available");
            return Promise.Resolved();
        }

        GameLogger.Warning("[ADS] show INT on level end");
        var done = new Promise();
        Game.AdvertisingController.ShowAdPoint(point, OnCompleted, () => done.ResolveOnce());
        return done;

        void OnCompleted(AdOptions options)
        {
            done.ResolveOnce();
            if (Game.ServiceProvider != null)
                ReportView(options.Adp_id, options);
        }
    }

    /// <summary>Resolves after a completed and reported view; the caller grants its own reward. Stays pending if closed early.</summary>
    public Promise WatchReward(int advertId) => IsRewardAdAvailable(advertId)
        ? ShowAndReport(advertId)
        : Promise.Rejected();

    /// <summary>Like <see cref="WatchReward"/>, but leaves it to the controller to say that there is no advert.</summary>
    public Promise ShowAndReport(int advertId) => Game.AdvertisingController.ShowAdPromise(advertId)
        .Then(options => ReportView(advertId, options))
        .Then(() => Game.MobileServiceProvider.ForceLog());

    public void Dispose() => _noAdsSub?.Dispose();

    public static Promise ReportView(int point, AdOptions options) =>
        Game.ServiceProvider.Perform(
            new AdShowOperation(point, options.PartnerAdp_id, rewards: null, needInfo: true, options.AdvertParams));

    private static bool IsWantedAfter(GameResult result, LevelEndInterstitialOpt setting) => (setting, result) switch
    {
        (LevelEndInterstitialOpt.Never, _) => false,
        (LevelEndInterstitialOpt.Always, _) => true,
        (_, GameResult.EXIT) => setting.HasFlag(LevelEndInterstitialOpt.Exit),
        (_, GameResult.WIN) => setting.HasFlag(LevelEndInterstitialOpt.Win),
        (_, GameResult.LOSE) => setting.HasFlag(LevelEndInterstitialOpt.Loose),
        _ => true,
    };

    private bool IsAvailable(int point, Func<UserAdPoint, bool> test) =>
        Game.User != null && (IsServerUniversalPoint(point) || (GetUserAdPoint(point) is { } ad && test(ad)));
}
