/*
 * Drives the mediation service for the advert base class. UpdateData connects once and starts each
 * ad unit as its key arrives; loading waits until the service says it is initialized. Rewarded
 * videos and the offer wall load by themselves, so their load methods only answer from remembered
 * flags, while interstitials and banners are requested. Full-screen shows go through ShowOr, which
 * ends the show at once when nothing is ready. Results come back as reports that OnReport handles
 * on the main thread.
 */
namespace Borlex.Platform;

/// <summary>The provider on the mediation service: rewarded videos, interstitials, the offer wall and banners.</summary>
public sealed partial class MediationAdvertising : AbstractMobileAdvertising
{
    public const string NAME = "mediation";
    public const string IS_RWRD = "is_rwrd";
    public const string IS_INT = "is_int";
    public const string IS_BANNER = "is_bn";

    private readonly IAdMediation _sdk = Services.Get<IAdMediation>();
    private string? _rewardAppKey;
    private string? _interstitialAppKey;
    /// <summary>
    /// Decides who starts the first load. With a key that came before initialization it is
    /// OnSdkInitialized; with a later key it is InitUnit.
    /// </summary>
    private bool _isSDKInited;

    // The service loads these two by itself, and only says when one is there.
    private bool _lastLoadRewardState;
    private bool _lastLoadOfferwallState;

    private AdInfo? _lastBannerAdInfo;
    /// <summary>
    /// True once the opening of the current banner has been reported; cleared when another loads or
    /// the banner is destroyed.
    /// </summary>
    private bool _wasBannerShowed;

    public override string Name => NAME;

    public bool IsRewardAdvertLoaded => _sdk.IsReady(AdKind.Rewarded);

    public bool IsInterstitialLoaded => _sdk.IsReady(AdKind.Interstitial);

    /// <summary>The first value of each key wins: the service cannot be started twice for one ad unit.</summary>
    public override void UpdateData(Dictionary<string, string>? data)
    {
        // Leaves before connecting and without setting Inited, so a later call with data can still
        // do the whole start.
        if (data == null)
        {
            Debug("Advert params not set");
            return;
        }

        // Must run only once, since a second subscription would deliver each report twice. It also
        // comes before the first Init, so the initialized event has a listener.
        if (!Inited)
            Connect();

        InitUnit(IS_RWRD, "rewardedvideo", _rewardAppKey, key => _rewardAppKey = key, LoadRewardAd);
        InitUnit(IS_INT, "interstitial", _interstitialAppKey, key => _interstitialAppKey = key, LoadInterstitialAd);
        // No load action here: a banner needs a size and a position, which only LoadBannerAd
        // receives.
        InitUnit(IS_BANNER, "banner", BannerUnitId, key => BannerUnitId = key, null);
        Inited = true;

        // Takes a key only if none is held and the new one is not empty. If is_int comes as "a"
        // and later as "b", "a" is kept and the second call does nothing; if it first comes empty,
        // a later call can still supply it.
        void InitUnit(string setting, string adUnit, string? held, Action<string> hold, Action? load)
        {
            if (!held.IsNullOrEmpty() || data.GetValueOrDefault(setting) is not { Length: > 0 } key)
                return;

            // Stored before Init so that OnSdkInitialized finds the key, however soon the service
            // answers.
            hold(key);
            Debug($"{setting} = {key}");
            _sdk.Init(key, adUnit);
            if (_isSDKInited)
                load?.Invoke();
        }
    }

    public override void LoadBannerAd(BannerSize size, BannerPosition position)
    {
        base.LoadBannerAd(size, position);
        // Only the kind counts; width and height are not sent. The 320x50 and 468x60 sizes are
        // both of the Standard kind, so both become Smart.
        var format = size.Kind switch
        {
            BannerSizeKind.AnchoredAdaptive => MediationBannerSize.Adaptive,
            BannerSizeKind.Standard => MediationBannerSize.Smart,
            _ => MediationBannerSize.Large,
        };
        _sdk.LoadBanner(format, atTop: position == BannerPosition.Top);
    }

    public override void BannerShow()
    {
        _sdk.Show(AdKind.Banner);
        // Hiding and showing the same banner again reports no second opening.
        if (_wasBannerShowed)
            return;

        _wasBannerShowed = true;
        OnBannerOpened(_lastBannerAdInfo?.ToString());
    }

    public override void BannerHide() => _sdk.HideBanner();

    public override void BannerDestroy()
    {
        (_lastBannerAdInfo, BannerParams, _wasBannerShowed) = (null, null, false);
        base.BannerDestroy();
        _sdk.DestroyBanner();
    }

    protected override void OnBackground() => _sdk.SetPaused(true);

    protected override void OnForeground() => _sdk.SetPaused(false);

    protected override void LoadRewardAd()
    {
        base.LoadRewardAd();
        // Nothing is requested. If a video is already there the callback comes at once, otherwise
        // when OnRewardAvailability reports one.
        CheckRewardLoad();
    }

    protected override void LoadOfferwallAd()
    {
        base.LoadOfferwallAd();
        if (_lastLoadOfferwallState)
            OnOfferwallLoaded();
    }

    protected override void LoadInterstitialAd()
    {
        base.LoadInterstitialAd();
        _sdk.LoadInterstitial();
    }

    /// <summary>
    /// With no video ready the show ends as a close without a record, so the caller is not left
    /// waiting for a report.
    /// </summary>
    protected override void StartShowReward() => ShowOr(AdKind.Rewarded, () => OnRewardClosed(null));

    protected override void StartShowInterstitial() => ShowOr(AdKind.Interstitial, () => OnInterstitialFailedToShow("not ready"));

    protected override void StartShowOfferwall() => ShowOr(AdKind.Offerwall, OnOfferwallClosed);

    // This network has no rewarded interstitials and reports none as loaded; a show asked for all the same ends as one that failed.
    protected override void StartShowRewardedInterstitial() => OnRewardedInterstitialFailedFullScreen();

    private void ShowOr(AdKind kind, Action whenNotReady)
    {
        if (_sdk.IsReady(kind))
            _sdk.Show(kind);
        else
            whenNotReady();
    }

    private void CheckRewardLoad()
    {
        if (_lastLoadRewardState)
            OnRewardLoaded();
    }

    /// <summary>
    /// The service's events are moved to the main thread before they touch the fields or the game.
    /// The metadata is set here so that it precedes each Init call.
    /// </summary>
    private void Connect()
    {
        _sdk.SetMetaData("is_deviceid_optout", "true");
        _sdk.SetMetaData("is_child_directed", "true");
        _sdk.Initialized += () => Game.ExecuteOnMainThread(OnSdkInitialized);
        _sdk.Reported += report => Game.ExecuteOnMainThread(() => OnReport(report));
        _sdk.ImpressionReady += impression => Game.ExecuteOnMainThread(() => OnImpression(impression));
    }

    private void OnSdkInitialized()
    {
        _isSDKInited = true;
        Debug("SdkInitializationCompletedEvent");
        // Only units whose key has already arrived are loaded; InitUnit loads the others when
        // theirs comes.
        if (_rewardAppKey != null)
            LoadRewardAd();

        if (_interstitialAppKey != null)
            LoadInterstitialAd();
    }
}
