/*
 * Turns the mediation service's reports into the provider's own callbacks. OnReport picks a
 * handler by advert kind and event, and OnImpression passes the revenue of a shown advert to the
 * server log and to two analytics partners. Connect subscribes both through the main-thread queue.
 * Availability and banner reports also write the fields that the load and show methods read later.
 */
namespace Borlex.Platform;

public sealed partial class MediationAdvertising
{
    /// <summary>
    /// OnImpression reads each of these through the indexer, so a key that ToDictionary does not
    /// produce would throw there. The network and the revenue are absent because AdRevenue takes
    /// them as arguments of their own.
    /// </summary>
    private static readonly string[] RevenueKeys =
        ["auctionId", "adUnit", "country", "ab", "segmentName", "placement", "instanceName", "instanceId", "precision"];

    private static string Describe(AdError error) => $"{error.Code} - {error.Message}";

    private void OnReport(AdReport report)
    {
        // Stays null when the report carries no record, and the handlers below then pass that null
        // on.
        var info = report.Info?.ToDictionary();
        // The switch only chooses an action; nothing runs until the Invoke below. A pair with no
        // arm, such as Rewarded with LoadFailed, gives null and is ignored. Where two delegates
        // are added they run in order: a closed offer wall is reported as closed first, and only
        // then are its credits requested.
        Action? handle = (report.Kind, report.Event) switch
        {
            (AdKind.Rewarded, AdEvent.Loaded or AdEvent.Unavailable) => () => OnRewardAvailability(report.Event == AdEvent.Loaded),
            (AdKind.Rewarded, AdEvent.Opened) => () => OnRewardOpened(info),
            (AdKind.Rewarded, AdEvent.Rewarded) => () => OnRewarded(report.RewardName, info),
            (AdKind.Rewarded, AdEvent.Closed) => () => OnRewardClosed(info),
            (AdKind.Rewarded, AdEvent.ShowFailed) => ShowFailed(REWARD, () => OnRewardClosed(null)),
            (AdKind.Rewarded, AdEvent.Clicked) => Note($"RewardedVideoAdClickedEvent, name = {report.RewardName}, info = "),
            (AdKind.Rewarded, AdEvent.Started) => () => Debug("RewardedVideoAdStartedEvent"),
            (AdKind.Rewarded, AdEvent.Ended) => () => Debug("RewardedVideoAdEndedEvent"),

            (AdKind.Offerwall, AdEvent.Loaded or AdEvent.Unavailable) => () => OnOfferwallAvailability(report.Event == AdEvent.Loaded),
            (AdKind.Offerwall, AdEvent.LoadFailed) => () => OnOfferwallLoadFailed(Describe(report.Error)),
            (AdKind.Offerwall, AdEvent.ShowFailed) => ShowFailed(OFFERWALL, OnOfferwallClosed),
            (AdKind.Offerwall, AdEvent.Rewarded) => () => OnOfferwallRewarded(report.Credits),
            (AdKind.Offerwall, AdEvent.Opened) => OnOfferwallOpened,
            (AdKind.Offerwall, AdEvent.Closed) => (Action)OnOfferwallClosed + _sdk.RequestOfferwallCredits,

            (AdKind.Interstitial, AdEvent.Loaded) => () => OnInterstitialLoaded(info),
            (AdKind.Interstitial, AdEvent.LoadFailed) => () => OnInterstitialLoadFailed(Describe(report.Error)),
            (AdKind.Interstitial, AdEvent.ShowFailed) => ShowFailed(INTERSTITIAL, () => OnInterstitialFailedToShow(Describe(report.Error))),
            (AdKind.Interstitial, AdEvent.Opened) => () => OnInterstitialOpened(info),
            (AdKind.Interstitial, AdEvent.Closed) => () => OnInterstitialClosed(info),
            (AdKind.Interstitial, AdEvent.Presented) => Note("InterstitialAdShowSucceededEvent, info: "),
            (AdKind.Interstitial, AdEvent.Clicked) => Note("InterstitialAdClickedEvent, info: "),

            (AdKind.Banner, AdEvent.Loaded) => () => OnBannerReady(report.Info),
            (AdKind.Banner, AdEvent.LoadFailed) =>
                () => OnBannerLoadFailed($"code: {report.Error.Code}, description: {report.Error.Message}"),
            (AdKind.Banner, AdEvent.Clicked) => Note("BannerAdClickedEvent, adInfo: "),
            (AdKind.Banner, AdEvent.Presented) => Note("BannerAdScreenPresentedEvent, adInfo: "),
            (AdKind.Banner, AdEvent.Closed) => Note("BannerAdScreenDismissedEvent, adInfo: "),
            (AdKind.Banner, AdEvent.LeftApplication) => Note("BannerAdLeftApplicationEvent, adInfo: "),
            _ => null,
        };
        handle?.Invoke();

        // The record is serialized when the handler runs, not when it is chosen; a null one is
        // logged as "null".
        Action Note(string text) => () => Debug(text + JsonConvert.SerializeObject(info));

        // Logs the failure, then runs the step that ends the show. Both are one delegate, so an
        // exception in the logging would keep the end from running.
        Action ShowFailed(string kind, Action end) =>
            (() => SendLogWithParams($"{kind} show failed: {Describe(report.Error)}", info)) + end;
    }

    private void OnRewardAvailability(bool isAvailable)
    {
        // Remembered because the service may have a video before the game asks for one;
        // LoadRewardAd then answers from this flag.
        _lastLoadRewardState = isAvailable;
        CheckRewardLoad();
    }

    private void OnOfferwallAvailability(bool isAvailable)
    {
        _lastLoadOfferwallState = isAvailable;
        // A loss of availability is only remembered, with no callback; the next LoadOfferwallAd
        // sees it.
        if (isAvailable)
            OnOfferwallLoaded();
    }

    /// <summary>
    /// A newly loaded banner clears the shown flag, so the next BannerShow reports an opening for
    /// it.
    /// </summary>
    private void OnBannerReady(AdInfo? info)
    {
        (_lastBannerAdInfo, BannerParams, _wasBannerShowed) = (info, info?.ToDictionary(), false);
        OnBannerLoaded(BannerParams);
    }

    private void OnImpression(AdImpression? impression)
    {
        // Logged ahead of the null check, so an empty impression still leaves a trace.
        Debug($"ImpressionSuccessEvent allData: {impression?.AllData}");
        if (impression == null)
            return;

        var all = impression.ToDictionary();
        var fields = RevenueKeys.ToDictionary(key => key, key => all[key]);
        ServerLogs.SendLog("af_ad_revenue", fields);
        // A missing revenue is reported as 0, while the remaining fields go along unchanged, nulls
        // included.
        Game.Mobile.Analytics.Attribution?.LogAdRevenue(new AdRevenue(impression.AdNetwork, NAME, impression.Revenue ?? 0, "USD", fields));
        Game.Mobile.Analytics.AppAnalytics?.LogMediationImpressionData(impression);
    }
}
