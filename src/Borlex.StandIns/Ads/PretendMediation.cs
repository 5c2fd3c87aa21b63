/*
 * Turns mediation calls into work for the PretendAds it is given, which plays the cards and
 * decides which loads fail. Init answers once with what is ready; LoadInterstitial must succeed
 * before an interstitial counts as ready, and LoadBanner must come before Show can reveal a
 * banner. What a card reports returns through OnPlayed, which sorts it into events or into a count
 * of offerwall credits that RequestOfferwallCredits pays out.
 */
namespace Borlex.StandIns;

/// <summary>A mediation service whose adverts are <see cref="AdvertCard"/>s and earn nothing.</summary>
public sealed class PretendMediation(PretendAds ads) : IAdMediation
{
    private const float BANNER_HEIGHT = 132f;

    private bool _isStarted;
    private bool _hasInterstitial;
    private int _offerwallCredits;
    private UiRect? _banner;

    public event Action? Initialized;

    public event Action<AdReport>? Reported;

    public event Action<AdImpression?>? ImpressionReady;

    public bool IsBannerVisible => _banner is { ActiveSelf: true };

    public void SetMetaData(string key, string value) { }

    public void SetPaused(bool paused) { }

    public void Init(string key, string adUnit)
    {
        if (_isStarted)
            return;

        _isStarted = true;
        Later.Run(() =>
        {
            Initialized?.Invoke();
            foreach (var kind in (AdKind[])[AdKind.Rewarded, AdKind.Offerwall])
                Report(new AdReport(kind, IsReady(kind) ? AdEvent.Loaded : AdEvent.Unavailable));
        });
    }

    public bool IsReady(AdKind kind) => kind == AdKind.Interstitial ? _hasInterstitial : !ads.FailingLoads.Contains(kind);

    public void Show(AdKind kind)
    {
        if (kind == AdKind.Banner)
        {
            _banner?.SetActive(true);
            return;
        }

        // For an interstitial the right side is false and clears the flag, so the next one needs a
        // new load; for other kinds it is true and leaves the flag alone.
        _hasInterstitial &= kind != AdKind.Interstitial;
        ads.Play(kind, OnPlayed);
    }

    public void LoadInterstitial() => Later.Run(() =>
    {
        var result = ads.LoadResult(AdKind.Interstitial);
        _hasInterstitial = result.Event == AdEvent.Loaded;
        Report(result);
    });

    public void RequestOfferwallCredits()
    {
        // The count is taken and zeroed before the delayed report, so a second request in between
        // pays nothing twice: two rewards give one report of 2, then none.
        var credits = _offerwallCredits;
        _offerwallCredits = 0;
        if (credits > 0)
            Later.Run(() => Report(new AdReport(AdKind.Offerwall, AdEvent.Rewarded) { Credits = new() { ["credits"] = credits } }));
    }

    public void LoadBanner(MediationBannerSize size, bool atTop)
    {
        DestroyBanner();
        _banner = Overlay.Open("Pretend banner");
        // Places count from the middle, so half the canvas less half the strip puts the strip's
        // edge on the canvas's edge.
        var y = (Canvas.ReferenceSize.Y - BANNER_HEIGHT) / 2f;
        var strip = _banner.Picture("UI/Surfaces/Plate", Canvas.ReferenceSize.X, BANNER_HEIGHT, atTop ? y : -y).UiRect;
        strip.Title("Pretend banner", 40f, 28f);
        strip.Text("Nothing is for sale", 28f, -16f).Color = Overlay.Muted;
        // A loaded banner stays hidden until Show asks for it.
        HideBanner();
        Later.Run(() => Report(ads.LoadResult(AdKind.Banner)));
    }

    public void HideBanner() => _banner?.SetActive(false);

    public void DestroyBanner()
    {
        _banner?.Destroy();
        _banner = null;
    }

    private static AdImpression Describe(AdKind kind) =>
        new() { AdUnit = kind.ToString(), AdNetwork = "pretend", InstanceName = "card", Revenue = 0, Precision = "exact" };

    private void OnPlayed(AdReport report)
    {
        if (report.Event == AdEvent.Impression)
            ImpressionReady?.Invoke(Describe(report.Kind));
        else if (report is { Kind: AdKind.Offerwall, Event: AdEvent.Rewarded })
            _offerwallCredits++;
        else
            Report(report);
    }

    private void Report(AdReport report) => Reported?.Invoke(report with { Info = Describe(report.Kind) });
}
