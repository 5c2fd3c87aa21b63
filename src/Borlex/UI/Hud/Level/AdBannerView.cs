/*
 * Enabling the component requests a banner from an ad partner, and the partner's load and failure
 * states drive the rest. A loaded banner opens the strip, reports the show and is then shown or
 * hidden by the window on top. A failed one is destroyed and requested again after a delay.
 * Disabling only hides the banner, so that a later request can take up what the partner still
 * holds. The subscriptions are shared state: each request drops the old ones before it makes its
 * own.
 */
namespace Borlex.UI;

/// <summary>Has an ad network show its banner during a level, keeps a strip of the HUD free for it, and hides it under windows.</summary>
public sealed class AdBannerView : Component
{
    private const string TAG = "[ADS]<color=cyan>[BANNER]</color> ";

    [Authored] internal UiRect _bannerRect = null!;

    private AbstractMobileAdvertising? advertPartner;
    private IDisposable? partnerBannerLoadObservable;
    private IDisposable? partnerBannerOnLoadFailed;
    private IDisposable? windowObservable;

    public bool IsBannerViewLoaded { get; private set; }

    private static UserAdPoint? AdPoint => Game.User?.Ads?.GetUserAdPoint((int)UserAdType.AD_BANNER);

    private static bool IsAdAvailable => AdPoint is { IsAvailableBanner: true };

    private static BannerPosition BannerPosition => Game.Settings?.BannerPosition ?? BannerPosition.Bottom;

    private static BannerSize BannerSize => Game.Settings?.BannerType switch
    {
        BannerSizeKind.Standard => BannerSize.Standard,
        BannerSizeKind.AnchoredAdaptive => BannerSize.Adaptive,
        _ => BannerSize.Wide,
    };

    protected override void OnCreate() => _bannerRect.SetActive(false);

    /// <summary>
    /// The strip goes last among its siblings for a bottom banner and first for any other position.
    /// </summary>
    protected override void OnStart() => _bannerRect.SiblingIndex = BannerPosition == BannerPosition.Bottom ? int.MaxValue : 0;

    protected override void OnEnable()
    {
        RequestBanner();
        EventController.AddListener<GameEvents.UserAdsUpdated>(OnAdsUpdated);
    }

    protected override void OnDisable()
    {
        VisualDestroyBanner(destroy: false);
        EventController.RemoveListener<GameEvents.UserAdsUpdated>(OnAdsUpdated);
    }

    /// <summary>
    /// Logs and hands back the result, so that RequestBanner can leave with one statement; false
    /// unless the request is under way.
    /// </summary>
    private static bool Note(string text, bool isUnderWay = false)
    {
        GameLogger.Debug(TAG + text);
        return isUnderWay;
    }

    /// <summary>
    /// No window at all allows the banner. A window does so only if its class name, in lower case,
    /// equals an entry's Count, so an entry with capitals never matches.
    /// </summary>
    private static bool Allows(AbstractWindow? window) => !window.Exists()
        || Array.Exists(Game.Settings.BannerAvailableWindows, entry => entry.Count == window.ClassName.ToLowerInvariant());

    /// <summary>
    /// Scales the banner's height from its reference screen to the canvas: a Standard banner on a
    /// canvas 1600 high gets 1600 / 800 * 50 = 100. The wide kind has a height of 0 and so takes no
    /// strip.
    /// </summary>
    private static float GetBannerHeight()
    {
        var (banner, reference) = BannerSize.Kind switch
        {
            BannerSizeKind.Standard => (50f, 800f),
            BannerSizeKind.AnchoredAdaptive => (100f, 1440f),
            _ => (0f, 1980f),
        };
        var canvas = Game.Instance.MainCanvas.UiRect.Height;
        var height = MathF.Max(canvas / reference * banner, 0f);
        Note($"screen H: {canvas}, banner canvas H: {reference}, banner H: {banner} /// result: {height}");
        return height;
    }

    /// <summary>
    /// Returns true only when it has got as far as listening to a partner. Each early exit leaves
    /// IsBannerViewLoaded false, which keeps the window and resize handlers idle.
    /// </summary>
    private bool RequestBanner()
    {
        IsBannerViewLoaded = false;
        if (!IsAdAvailable)
            return Note("banner ad is not available");

        if (!Game.IsInGame)
            return Note("banner ad is available in level only");

        var partnerPoint = AdPoint?.GetAvailableBannerPartner();
        // A partner chosen by an earlier request is kept while it exists, so that its banner can
        // be used again.
        advertPartner = advertPartner.OrNull() ?? partnerPoint?.Partner;
        if (partnerPoint == null || advertPartner is not { } partner)
            return Note("partner not found");

        if (!partner.Inited)
            return Note("partner is not inited");

        // A load that an earlier level began is listened to like one's own.
        if (partner.IsBannerLoading)
            Note("banner already loading");
        else if (partner.IsBannerLoaded)
            Note("existed banner opened");

        // Without this a repeated request would handle each load, window change and resize twice.
        StopListening();
        partnerBannerLoadObservable = partner.IsBannerLoadedReactive.Where(isLoaded => isLoaded)
            .Subscribe(_ => Game.ExecuteOnMainThread(() => OnBannerLoaded(partner, partnerPoint))).AddTo(this);
        // StopListening leaves this subscription alone, so it is replaced here. Both partner
        // subscriptions stand before the load below, so that its outcome is not missed.
        partnerBannerOnLoadFailed?.Dispose();
        partnerBannerOnLoadFailed = partner.CurrentBannerState.Where(state => state == AbstractMobileAdvertising.State.FAILED)
            .Subscribe(_ => OnLoadFailed()).AddTo(this);
        if (partner.BannerWasDestroyed)
            partner.LoadBannerAd(BannerSize, BannerPosition);

        windowObservable = Game.Windows.CurrentScreen.Subscribe(OnWindowChanged).AddTo(this);
        Game.Instance.OnScreenResize += OnScreenResize;
        return Note("banner requested", isUnderWay: true);
    }

    private void OnBannerLoaded(AbstractMobileAdvertising partner, UserPartnersPoint partnerPoint)
    {
        // The handler is passed to the main thread, and the component may have been disabled by
        // the time it runs.
        if (!IsActiveAndEnabled)
        {
            VisualDestroyBanner(destroy: false);
            return;
        }

        // The strip is opened and sized only for the first load after a request; a later one finds
        // it in place.
        if (!IsBannerViewLoaded)
        {
            _bannerRect.SetActive(true);
            _bannerRect.SetSize(Axis.Vertical, GetBannerHeight());
        }

        IsBannerViewLoaded = true;
        Game.ServiceProvider.Perform(
            new AdShowOperation(
                partnerPoint.UserAdPoint.Id, partnerPoint.ServerPoint, rewards: null, needInfo: true, partner.BannerParams));
        Game.Instance.ForceInvokeScreenResize();
        // A null subscription means that listening stopped in the meantime, so the banner stays
        // hidden. Otherwise it is shown, unless the settings forbid showing it once the level has
        // finished loading.
        if (!Allows(Game.Windows.CurrentScreen.CurrentValue) || partnerBannerLoadObservable == null)
            partner.BannerHide();
        else if (!Game.Settings.NotShowBannerAfterLevelLoading || Game.LevelLoadingPromise.IsPending)
            partner.BannerShow();
    }

    private void OnWindowChanged(AbstractWindow? window)
    {
        // Window changes before the load have nothing to show; OnBannerLoaded looks at the current
        // window itself.
        if (!IsBannerViewLoaded || advertPartner is not { IsBannerLoaded: true } partner)
            return;

        if (Allows(window))
            partner.BannerShow();
        else
            partner.BannerHide();
    }

    // Showing it again makes the network place it anew.
    private void OnScreenResize()
    {
        if (!IsBannerViewLoaded)
            return;

        advertPartner?.BannerHide();
        // Goes through the window check, so a resize under a window that does not allow the banner
        // leaves it hidden.
        OnWindowChanged(Game.Windows.CurrentScreen.CurrentValue);
    }

    private void OnAdsUpdated(GameEvents.UserAdsUpdated _)
    {
        // Only the loss of availability matters here; other advert updates leave the banner as it
        // is.
        if (!IsAdAvailable)
            VisualDestroyBanner(destroy: true);
    }

    private void OnLoadFailed()
    {
        VisualDestroyBanner(destroy: true);
        if (!IsActiveAndEnabled)
            return;

        // The component may be disabled during the delay, so its state is checked again before the
        // retry.
        Utils.Wait(Game.Settings.BannerReloadDelay, this).Then(() =>
        {
            if (IsActiveAndEnabled)
                RequestBanner();
        });
    }

    /// <summary>
    /// With destroy false the partner keeps its banner, merely hidden; with true it is destroyed as
    /// well, and the next request may load a new one.
    /// </summary>
    private void VisualDestroyBanner(bool destroy)
    {
        Note("OnAdsUpdated VisualDestroyBanner");
        StopListening();
        advertPartner?.BannerHide();
        if (destroy)
            advertPartner?.BannerDestroy();
    }

    private void StopListening()
    {
        Game.Instance.OnScreenResize -= OnScreenResize;
        partnerBannerLoadObservable?.Dispose();
        windowObservable?.Dispose();
        // The null is also a signal: OnBannerLoaded reads it as listening having stopped.
        partnerBannerLoadObservable = windowObservable = null;
    }
}
