/*
 * Binds the shared advert logic to IAdNetwork. UpdateData stores the unit ids from the server and
 * starts the SDK once; its callback, or a later change of id, leads to SetUpUnits, which creates
 * the adverts and loads them. Each advert's reports are moved to the main thread, filtered in
 * Create and passed by OnReport to the base class handlers, which set the state and plan the
 * reloads. Those reloads come back through the Load overrides here.
 */
namespace Borlex.Platform;

/// <summary>The provider on the second network: rewarded adverts, interstitials and rewarded interstitials, each from one unit.</summary>
public sealed class AdNetworkAdvertising : AbstractMobileAdvertising
{
    /// <summary>
    /// The key in AdvertisingController.Partners, and the name by which UpdatePartner chooses this
    /// provider.
    /// </summary>
    public const string NAME = "second_network";
    public const string GA_RWRD = "ga_rwrd";
    public const string GA_INT = "ga_int";
    public const string GA_RWRD_INT = "ga_rwrd_int";
    public const string GA_BANNER = "ga_bn";

    private const string UNKNOWN = "n/a";

    /// <summary>
    /// The newest advert of each kind. Create replaces the entry, but a replaced one can still be
    /// on screen and go on reporting.
    /// </summary>
    private readonly Dictionary<AdKind, INetworkAd> _ads = [];
    private string? _rewardAdUnitId;
    private string? _interstitialAdUnitId;
    private string? _rewardedInterstitialAdUnitId;
    /// <summary>
    /// Inited turns true when initialization is asked for, this only when the SDK answers. In
    /// between, UpdateData just stores new ids, and the callback sets up whichever are current by
    /// then.
    /// </summary>
    private bool _wasAsyncInited;

    // A load takes the rewarded advert's state from the one on screen, so a new unit waits for the reload after its close.
    private INetworkAd? _rewardOnScreen;

    public override string Name => NAME;

    /// <summary>A new one for every load.</summary>
    public static AdRequest AdRequest => new();

    private static IAdNetwork Sdk => Services.Get<IAdNetwork>();

    public static void SetTestDevice(string deviceId)
    {
        Sdk.SetTestDevice(deviceId);
        GameLogger.Debug($"Device id '{deviceId}' sended");
    }

    public override void UpdateData(Dictionary<string, string>? data)
    {
        var bannerUnitId = BannerUnitId;
        var reward = Take(GA_RWRD, ref _rewardAdUnitId);
        var interstitial = Take(GA_INT, ref _interstitialAdUnitId);
        var rewardedInterstitial = Take(GA_RWRD_INT, ref _rewardedInterstitialAdUnitId);
        // The banner's Take stands first and the others have already run, so short-circuiting
        // skips none of them and every new id is stored. A new banner id alone is enough to start
        // the SDK, but later it loads nothing.
        if (!Take(GA_BANNER, ref bannerUnitId) && !reward && !interstitial && !rewardedInterstitial)
            return;

        BannerUnitId = bannerUnitId;
        if (!Inited)
            Init();
        else if (_wasAsyncInited)
            SetUpUnits(reward, interstitial, rewardedInterstitial);

        bool Take(string key, ref string? held)
        {
            // A missing, empty or unchanged id counts as no change, so the server can replace a
            // unit but not remove it: with "a" held, "" keeps "a" and "b" replaces it.
            if (data?.GetValueOrDefault(key) is not { Length: > 0 } id || id == held)
                return false;

            held = id;
            Debug($" {key} = {id}");
            return true;
        }
    }

    protected override void LoadRewardAd()
    {
        // The base goes first, because it sets LOADING and would overwrite a result that the
        // network reported during the call to Load.
        base.LoadRewardAd();
        Load(AdKind.Rewarded, "RewardAd");
    }

    protected override void LoadInterstitialAd()
    {
        base.LoadInterstitialAd();
        Load(AdKind.Interstitial, "InterstitialAd");
    }

    // Unlike the others, each rewarded interstitial is an object of its own.
    protected override void LoadRewardedInterstitialAd()
    {
        base.LoadRewardedInterstitialAd();
        GameLogger.Debug("Rewarded Interstitial start to load");
        // Without a unit id Create returns null, and no request is made.
        Create(AdKind.RewardedInterstitial, _rewardedInterstitialAdUnitId)?.Load(AdRequest);
    }

    protected override void StartShowReward() => Show(AdKind.Rewarded, REWARD);

    protected override void StartShowInterstitial() => Show(AdKind.Interstitial, INTERSTITIAL);

    protected override void StartShowRewardedInterstitial() => Show(AdKind.RewardedInterstitial, REWARDED_INTERSTITIAL);

    private void Init()
    {
        Debug("Init");
        // Set before the SDK answers, so that another UpdateData in the meantime does not
        // initialize it a second time.
        Inited = true;
        Sdk.Initialize(adapters => Game.ExecuteOnMainThread(() =>
        {
            // Readiness is only logged; an adapter that is not ready does not hold back the loads
            // below.
            foreach (var (name, isReady) in adapters)
            {
                var text = $"Adapter: {name} {(isReady ? "is initialized" : "not ready")}.";
                Report(text, text);
            }

            Debug("Initialized async");
            _wasAsyncInited = true;
            // Rewarded adverts and interstitials may pass true without an id, since Create then
            // returns null and SetUpUnits skips them. A rewarded interstitial has no such check
            // there, so its id is tested here.
            SetUpUnits(reward: true, interstitial: true, rewardedInterstitial: _rewardedInterstitialAdUnitId != null);
        }));
    }

    private void SetUpUnits(bool reward, bool interstitial, bool rewardedInterstitial)
    {
        // Create comes before the screen check, so the new unit is already in _ads when the reload
        // after the close looks it up.
        if (reward && Create(AdKind.Rewarded, _rewardAdUnitId) != null && _rewardOnScreen == null)
            LoadRewardAd();

        if (interstitial && Create(AdKind.Interstitial, _interstitialAdUnitId) != null)
            LoadInterstitialAd();

        // No Create here, because LoadRewardedInterstitialAd makes a new advert on each call.
        if (rewardedInterstitial)
            LoadRewardedInterstitialAd();
    }

    private INetworkAd? Create(AdKind kind, string? unitId)
    {
        if (unitId == null)
            return null;

        var ad = _ads[kind] = Sdk.CreateAd(kind, unitId);

        // A replaced advert may still be on screen, so only its loading is of no more interest.
        ad.Reported += report => Game.ExecuteOnMainThread(() =>
        {
            if (ad == _rewardOnScreen && report.Event is AdEvent.Closed or AdEvent.ShowFailed)
                _rewardOnScreen = null;
            // Suppose a rewarded advert is replaced while on screen: its Rewarded and Closed still
            // reach the player's callbacks, but a late Loaded or LoadFailed is dropped, as it
            // would describe the wrong unit.
            if (_ads[kind] == ad || report.Event is not (AdEvent.Loaded or AdEvent.LoadFailed))
                OnReport(report);
        });
        return ad;
    }

    /// <summary>
    /// Reuses the advert made by Create. When there is none, it only warns and plans no retry.
    /// </summary>
    private void Load(AdKind kind, string name)
    {
        if (_ads.TryGetValue(kind, out var ad))
            ad.Load(AdRequest);
        else
            GameLogger.Warning($"{name} is not initialized");
    }

    private void Show(AdKind kind, string word)
    {
        var ad = _ads.GetValueOrDefault(kind);
        // Remembered before Show, so that a failure reported during the call can clear it again.
        // Only rewarded adverts need this, as SetUpUnits checks no other kind.
        if (kind == AdKind.Rewarded)
            _rewardOnScreen = ad;
        SendLog($"{word} response_id: {ad?.Response?.ResponseId ?? UNKNOWN}, mediation: {ad?.Response?.Adapter ?? UNKNOWN}");
        ad?.Show();
    }

    private void OnReport(AdReport report)
    {
        var (error, reward) = ($"[{report.Error.Code}] {report.Error.Message}", $"{report.RewardAmount} {report.RewardName}");
        // Pairs that are not listed, such as a paid event of an interstitial, give null and are
        // ignored. Load failures pass needFail: false, so the state stays LOADING and the advert
        // still counts as possible until the retry.
        Action? handle = (report.Kind, report.Event) switch
        {
            (AdKind.Rewarded, AdEvent.Loaded) => OnRewardLoaded,
            (AdKind.Rewarded, AdEvent.LoadFailed) => () => OnRewardLoadFailed(error, needFail: false),
            (AdKind.Rewarded, AdEvent.Opened) => () => OnRewardOpened(null),
            (AdKind.Rewarded, AdEvent.ShowFailed) => () => OnRewardFailedToShow(error),
            (AdKind.Rewarded, AdEvent.Rewarded) => () => OnRewarded(reward, null),
            (AdKind.Rewarded, AdEvent.Closed) => () => OnRewardClosed(null),

            (AdKind.Interstitial, AdEvent.Loaded) => () => OnInterstitialLoaded(null),
            (AdKind.Interstitial, AdEvent.LoadFailed) => () => OnInterstitialLoadFailed(error),
            (AdKind.Interstitial, AdEvent.Opened) => () => OnInterstitialOpened(null),
            (AdKind.Interstitial, AdEvent.ShowFailed) => () => OnInterstitialFailedToShow(error),
            (AdKind.Interstitial, AdEvent.Closed) => () => OnInterstitialClosed(null),

            (AdKind.RewardedInterstitial, AdEvent.Loaded) => OnRewardedInterstitialLoaded,
            (AdKind.RewardedInterstitial, AdEvent.LoadFailed) => () => OnRewardedInterstitialLoadFailed(error, needFail: false),
            (AdKind.RewardedInterstitial, AdEvent.Presented) => OnRewardedInterstitialPresentFullScreenContent,
            (AdKind.RewardedInterstitial, AdEvent.Impression) => OnRewardedInterstitialRecordImpression,
            (AdKind.RewardedInterstitial, AdEvent.ShowFailed) => OnRewardedInterstitialFailedFullScreen,
            (AdKind.RewardedInterstitial, AdEvent.Paid) => OnRewardedInterstitialPaidEvent,
            (AdKind.RewardedInterstitial, AdEvent.Rewarded) => () => OnRewardedInterstitialRewarded(reward),
            (AdKind.RewardedInterstitial, AdEvent.Closed) => OnRewardedInterstitialDismiss,
            _ => null,
        };
        // The handler runs first, so the state and the retry are settled before the failure
        // details go to the debug log.
        handle?.Invoke();
        if (report.Event != AdEvent.LoadFailed)
            return;

        Debug($"Load error string: {report.Error}");
        Debug($"Response info: {report.Error.Response}");
    }
}
