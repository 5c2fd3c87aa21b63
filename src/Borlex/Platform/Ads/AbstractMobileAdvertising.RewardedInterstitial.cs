/*
 * Takes a rewarded interstitial through load, show, reward and dismissal. The point kept in
 * _lastRewardedInterstitialType decides how a show ends: a reward resets it to 0 and plans the
 * next load, and the dismissal that follows then only clears the screen flag. A dismissal that
 * finds the point still set means no reward came, so it closes the callbacks and plans the load
 * itself.
 */
namespace Borlex.Platform;

public abstract partial class AbstractMobileAdvertising
{
    private readonly PendingView _rewardedInterstitialView = new();
    /// <summary>
    /// The point that still awaits its reward, or 0. Showing point 7 sets 7; a reward makes it 0,
    /// while a dismissal that still finds 7 ends the show unrewarded.
    /// </summary>
    private int _lastRewardedInterstitialType;

    /// <summary>
    /// Static, so it fires for a reward from whichever provider; Reset drops its subscribers on
    /// boot, and they must subscribe again.
    /// </summary>
    public static event Action? RewardedInterstitialRewarded;

    /// <summary>
    /// Starts as LOADING, so IsRewardedInterstitialPossible is true even before the first load is
    /// asked for.
    /// </summary>
    public ReactiveProperty<State> CurrentRewardedInterstitialState { get; } = new(State.LOADING);

    public ReactiveProperty<bool> IsRewardedInterstitialLoadedReactive { get; } = new();

    public bool IsRewardedInterstitialLoading => CurrentRewardedInterstitialState.Value == State.LOADING;

    public bool IsRewardedInterstitialLoaded => CurrentRewardedInterstitialState.Value == State.LOADED;

    public bool IsRewardedInterstitialFailed => CurrentRewardedInterstitialState.Value == State.FAILED;

    public bool IsRewardedInterstitialPossible => IsRewardedInterstitialLoading || IsRewardedInterstitialLoaded;

    protected Tween? ErrorRewardedInterstitialTimer { get; private set; }

    public bool ShowRewardedInterstitialAd(int point, Action<Dictionary<string, object?>?>? onComplete, Action? onClose)
    {
        if (!IsRewardedInterstitialLoaded)
        {
            Debug("ShowRewardedInterstitialAd Not Loaded");
            // Calls onClose as well as returning false, whereas ShowRewardAd returns false without
            // a callback; a caller must not handle both as separate failures.
            onClose?.Invoke();
            return false;
        }

        BeginShow(REWARDED_INTERSTITIAL, point);
        _rewardedInterstitialView.Begin(onComplete, onClose);
        _lastRewardedInterstitialType = point;
        StartShowRewardedInterstitial();
        return true;
    }

    protected abstract void StartShowRewardedInterstitial();

    protected virtual void LoadRewardedInterstitialAd()
    {
        Debug("Rewarded Interstitial start to load");
        SetRewardedInterstitial(State.LOADING);
    }

    protected void OnRewardedInterstitialLoaded()
    {
        Report("REWARDED_INTERSTITIAL loaded", "Rewarded Interstitial Loaded");
        SetRewardedInterstitial(State.LOADED);
        RaiseStatus(AdUpdateStatus.None);
    }

    protected virtual void OnRewardedInterstitialLoadFailed(string message, bool needFail)
    {
        Report($"REWARDED_INTERSTITIAL failed: {message}", $"Rewarded Interstitial Load failed: {message}");
        ErrorRewardedInterstitialTimer = ReloadAfter(_loadingErrorTimeout, LoadRewardedInterstitialAd);
        // With needFail false the state stays LOADING through the wait for the retry, so
        // IsRewardedInterstitialPossible remains true.
        SetRewardedInterstitial(needFail ? State.FAILED : State.LOADING);
        _rewardedInterstitialView.Close();
    }

    protected void OnRewardedInterstitialOpened() => ReportRewardedInterstitial("opened");

    protected void OnRewardedInterstitialPresentFullScreenContent() => ReportRewardedInterstitial("oppened full screen");

    protected void OnRewardedInterstitialRecordImpression() => ReportRewardedInterstitial("record impression");

    protected void OnRewardedInterstitialPaidEvent() => ReportRewardedInterstitial("paid event");

    protected void OnRewardedInterstitialRewarded(string message)
    {
        Report("REWARDED_INTERSTITIAL rewarded", $"Rewarded Interstitial rewarded {message}");
        // With no point waiting, as on a second report for one show, the stored callbacks are
        // cleared first so that Complete has none to reach.
        if (_lastRewardedInterstitialType == 0)
            _rewardedInterstitialView.Clear();

        _lastRewardedInterstitialType = 0;
        _rewardedInterstitialView.Complete(null);
        RewardedInterstitialRewarded?.Invoke();
        ReloadAfter(_loadingSuccessTimeout, LoadRewardedInterstitialAd);
        IsRewardedInterstitialLoadedReactive.Value = false;
    }

    /// <summary>
    /// The reward is handled at once but the dismissal waits for the foreground and some frames, so
    /// of two reported together the reward has already reset the point.
    /// </summary>
    protected void OnRewardedInterstitialDismiss() => WaitFromAppActivate().Then(() =>
    {
        IsAdShowing = false;

        // After a reward the next load is already planned.
        if (_lastRewardedInterstitialType != 0)
            EndRewardedInterstitial("dismiss");
    });

    protected void OnRewardedInterstitialFailedFullScreen() => EndRewardedInterstitial("failed full screen");

    protected void OnRewardedInterstitialComplete() => CompleteView("Rewarded Interstitial Completed");

    private void EndRewardedInterstitial(string reason)
    {
        ReportRewardedInterstitial(reason);
        (IsAdShowing, _lastRewardedInterstitialType) = (false, 0);
        // The state is reset before the Closed status goes out, so its listeners no longer see
        // this advert as loaded.
        SetRewardedInterstitial(State.LOADING);
        RaiseStatus(AdUpdateStatus.Closed);
        ReloadAfter(_loadingSuccessTimeout, LoadRewardedInterstitialAd);
        _rewardedInterstitialView.Close();
    }

    private void ReportRewardedInterstitial(string what) => Report($"{REWARDED_INTERSTITIAL} {what}", $"Rewarded Interstitial {what}");

    /// <summary>
    /// The tuple assigns from left to right, so whoever reacts to the flag already reads the new
    /// state; FAILED, for example, is stored before the flag becomes false.
    /// </summary>
    private void SetRewardedInterstitial(State state) =>
        (CurrentRewardedInterstitialState.Value, IsRewardedInterstitialLoadedReactive.Value) = (state, state == State.LOADED);
}
