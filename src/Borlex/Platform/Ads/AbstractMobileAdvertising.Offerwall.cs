/*
 * Takes an offerwall through load, show, reward and close. Its callbacks have a PendingView of
 * their own, because the reward may come after the close and must not be lost to another advert
 * shown in between. A provider starts with LoadOfferwallAd and reports through the On methods,
 * which keep the loaded flag and plan the next load from the server's timeouts.
 */
namespace Borlex.Platform;

public abstract partial class AbstractMobileAdvertising
{
    private readonly PendingView _offerwallView = new();

    public ReactiveProperty<bool> IsOfferwallLoadedReactive { get; } = new();

    protected Tween? ErrorOfferwallTimer { get; private set; }

    public void ShowOfferwallAd(Action<Dictionary<string, object?>?>? onComplete, Action? onClose)
    {
        if (!IsOfferwallLoadedReactive.Value)
        {
            Debug("ShowOfferwallAd Not Loaded");
            // Goes through the normal close, so asking too early also raises the Closed status and
            // plans a fresh load.
            OnOfferwallClosed();
            return;
        }

        Report("OFFERWALL start show", "ShowOfferwallAd");
        IsAdShowing = true;
        _offerwallView.Begin(onComplete, onClose);
        StartShowOfferwall();
    }

    /// <summary>
    /// Empty and not abstract, so a provider without an offerwall, such as AdNetworkAdvertising,
    /// need not override it.
    /// </summary>
    protected virtual void StartShowOfferwall() { }

    protected virtual void LoadOfferwallAd()
    {
        Debug("OFFERWALL start to load");
        IsOfferwallLoadedReactive.Value = false;
    }

    protected void OnOfferwallLoaded()
    {
        Report("OFFERWALL loaded", "Offerwall Loaded");
        IsOfferwallLoadedReactive.Value = true;
        RaiseStatus(AdUpdateStatus.None);
    }

    protected void OnOfferwallLoadFailed(string message)
    {
        IsOfferwallLoadedReactive.Value = false;
        Report($"OFFERWALL failed: {message}", $"Offerwall Load failed: {message}");
        // Null when the server has set a negative timeout, and then no retry follows.
        ErrorOfferwallTimer = ReloadAfter(_loadingErrorTimeout, LoadOfferwallAd);
        _offerwallView.Close(keepCompletion: true);
    }

    protected void OnOfferwallOpened() => Report("OFFERWALL opened", "Offerwall opened");

    // The credits are asked for after the close, so the completion stays.
    protected void OnOfferwallClosed()
    {
        IsAdShowing = IsOfferwallLoadedReactive.Value = false;
        Report("OFFERWALL closed", "Offerwall closed");
        RaiseStatus(AdUpdateStatus.Closed);
        ReloadAfter(_loadingSuccessTimeout, LoadOfferwallAd);
        _offerwallView.Close(keepCompletion: true);
    }

    protected void OnOfferwallRewarded(Dictionary<string, object?>? data)
    {
        Report("OFFERWALL rewarded", "OFFERWALL reward data:");
        foreach (var (key, value) in data ?? [])
            Debug($"OFFERWALL : {key} - {value}");

        // The reward may also come while the offerwall is still open, so the close callback is
        // kept for OnOfferwallClosed.
        _offerwallView.Complete(data, keepClose: true);
    }
}
