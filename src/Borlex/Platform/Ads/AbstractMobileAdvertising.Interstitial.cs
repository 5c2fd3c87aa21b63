/*
 * Takes an interstitial through load, show and close for whichever provider binds the network.
 * ShowInterstitial checks the loaded flag, hands the callbacks to _rewardView and calls
 * StartShowInterstitial; the provider then answers through the On methods. A close or a failure
 * plans the next LoadInterstitialAd, so loading goes on by itself once a provider has started it.
 * _rewardView is shared with the rewarded advert, and IsAdShowing with the other kinds too.
 */
namespace Borlex.Platform;

public abstract partial class AbstractMobileAdvertising
{
    /// <summary>
    /// Both delays are fixed, so the server's timeouts, where a negative value stops reloading, do
    /// not reach interstitials.
    /// </summary>
    private const int INTERSTITIAL_RELOAD_SECONDS = 5;
    private const int INTERSTITIAL_RETRY_SECONDS = 30;

    /// <summary>How many interstitials all providers have loaded.</summary>
    public static ReactiveProperty<int> InterstitialsCount { get; private set; } = new();

    public ReactiveProperty<bool> IsInterstitialLoadedReactive { get; } = new();

    /// <summary>When the last view began, in Unix seconds.</summary>
    public long LastInterstitialTime { get; private set; }

    /// <summary>How many seconds the last view took.</summary>
    public long LastInterstitialWatchTime { get; private set; }

    protected Tween? ErrorInterstitialTimer { get; private set; }

    /// <summary>An interstitial that was shown counts as completed, however soon it is closed.</summary>
    public void ShowInterstitial(
        int point, Action<Dictionary<string, object?>?>? onComplete, Action? onFail) => Game.ExecuteOnMainThread(() =>
    {
        if (!IsInterstitialLoadedReactive.Value)
        {
            onFail?.Invoke();
            return;
        }

        // The screen flag and the callbacks are in place before the network is called, so a report
        // made during that call finds them.
        BeginShow(INTERSTITIAL, point);
        LastInterstitialTime = GameTime.Now;
        _rewardView.Begin(onComplete, onFail);
        StartShowInterstitial();
    });

    protected abstract void StartShowInterstitial();

    protected virtual void LoadInterstitialAd()
    {
        Debug("Interstitial start to load");
        IsInterstitialLoadedReactive.Value = false;
    }

    protected void OnInterstitialLoaded(Dictionary<string, object?>? parameters)
    {
        Report("INTERSTITIAL loaded", "Interstitial Loaded", parameters);
        IsInterstitialLoadedReactive.Value = true;
        InterstitialsCount.Value++;
    }

    /// <summary>
    /// Leaves _rewardView alone, because a rewarded advert may be using it while an interstitial
    /// loads.
    /// </summary>
    protected virtual void OnInterstitialLoadFailed(string message)
    {
        Report($"INTERSTITIAL failed: {message}", $"Interstitial Load Failed : {message}");
        RetryInterstitial();
    }

    protected void OnInterstitialOpened(Dictionary<string, object?>? parameters) =>
        Report("INTERSTITIAL opened", "Interstitial Opened", parameters);

    protected virtual void OnInterstitialRecordImpression() => Report("INTERSTITIAL record impression", "Interstitial Record Inpression");

    protected virtual void OnInterstitialPaidEvent(string message) =>
        Report($"INTERSTITIAL paid event: {message}", $"Interstitial Paid Event: {message}");

    protected void OnInterstitialClosed(Dictionary<string, object?>? parameters) => WaitFromAppActivate().Then(() =>
    {
        // Lowered before Complete, so that a callback can go on to a rewarded advert, which
        // ShowRewardAd refuses while IsAdShowing is true.
        IsAdShowing = IsInterstitialLoadedReactive.Value = false;
        // Counted from the request to show: 1000 to 1012 gives 12, and a clock set back to 990
        // gives 0 instead of -10.
        LastInterstitialWatchTime = Math.Max(GameTime.Now - LastInterstitialTime, 0);
        _rewardView.Complete(parameters);
        Report("INTERSTITIAL closed", $"Interstitial Closed. LastInterstitialWatchTime = {LastInterstitialWatchTime}", parameters);
        ReloadAfter(INTERSTITIAL_RELOAD_SECONDS, LoadInterstitialAd);
    });

    protected virtual void OnInterstitialFailedToShow(string message)
    {
        Report($"INTERSTITIAL failed to show: {message}", $"Interstitial Failed to show: {message}");
        IsAdShowing = false;
        RetryInterstitial();
        _rewardView.Close();
    }

    private void RetryInterstitial()
    {
        IsInterstitialLoadedReactive.Value = false;
        ErrorInterstitialTimer = ReloadAfter(INTERSTITIAL_RETRY_SECONDS, LoadInterstitialAd);
    }
}
