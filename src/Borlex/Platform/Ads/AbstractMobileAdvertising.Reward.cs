namespace Borlex.Platform;

public abstract partial class AbstractMobileAdvertising
{
    // The interstitial on screen uses it too.
    private readonly PendingView _rewardView = new();

    /// <summary>The point of the rewarded advert on screen; 0 for none.</summary>
    private int _lastRewardType;

    public static event Action? RewardRewarded;

    public ReactiveProperty<State> CurrentRewardState { get; } = new();

    public virtual ReactiveProperty<bool> IsRewardLoadedReactive { get; } = new();

    public bool IsRewardLoading => CurrentRewardState.Value == State.LOADING;

    public bool IsRewardLoaded => CurrentRewardState.Value == State.LOADED;

    public bool IsRewardFailed => CurrentRewardState.Value == State.FAILED;

    public bool IsRewardPossible => IsRewardLoading || IsRewardLoaded || BuildSettings.IsEditor;

    protected Tween? ErrorRewardTimer { get; private set; }

    /// <summary>
    /// False, with no callback, when nothing is loaded or an advert of this provider is on screen. A player who bought no-ads is
    /// rewarded at once.
    /// </summary>
    public bool ShowRewardAd(int point, Action<Dictionary<string, object?>?>? onComplete, Action? onClose)
    {
        if (Game.User.Ads.IsNoAdsBought.Value)
        {
            onComplete?.Invoke([]);
            return true;
        }

        // The callbacks of the advert on screen are the ones its reward must reach.
        if (IsAdShowing)
        {
            Debug("ShowRewardAd Already Showing");
            return false;
        }

        if (!IsRewardLoaded)
        {
            Debug("ShowRewardAd Not Loaded");
            return false;
        }

        BeginShow(REWARD, point);
        _rewardView.Begin(onComplete, onClose);
        _lastRewardType = point;
        StartShowReward();
        return true;
    }

    protected abstract void StartShowReward();

    protected virtual void LoadRewardAd()
    {
        Debug("Reward start to load");
        SetReward(State.LOADING);
    }

    protected void OnRewardLoaded()
    {
        // A retry still planned after an earlier failure would otherwise reload under the advert that is shown next.
        ErrorRewardTimer?.Kill();
        ErrorRewardTimer = null;
        Report("REWARD loaded", "Reward Loaded");
        SetReward(State.LOADED);
        RaiseStatus(AdUpdateStatus.None);
    }

    protected virtual void OnRewardLoadFailed(string message, bool needFail)
    {
        Report($"REWARD failed: {message}", $"Reward Load failed: {message}");
        ErrorRewardTimer = ReloadAfter(_loadingErrorTimeout, LoadRewardAd);
        SetReward(needFail ? State.FAILED : State.LOADING);
        _rewardView.Close(keepCompletion: true);
    }

    protected void OnRewardOpened(Dictionary<string, object?>? parameters) => Report("REWARD opened", "Reward opened", parameters);

    protected virtual void OnRewardRecordImpression() => Report("REWARD record impression", "Reward Record Inpression");

    protected virtual void OnRewardPaidEvent(string message) => Report($"REWARD paid event: {message}", $"Reward Paid Event: {message}");

    protected void OnRewarded(string? message, Dictionary<string, object?>? parameters) => WaitFromAppActivate().Then(() =>
    {
        Report("rewarded", $"Reward rewarded {message}", parameters);
        if (_lastRewardType == 0)
            _rewardView.Clear();

        _lastRewardType = 0;
        _rewardView.Complete(parameters);
        RewardRewarded?.Invoke();
    });

    // A close waits one frame longer than a reward, so that of the two reported together the reward comes first.
    protected void OnRewardClosed(Dictionary<string, object?>? parameters) => WaitFromAppActivate().Then(() => Utils.NextFrame()).Then(() =>
    {
        // Off screen also when a load since has taken the loaded flag, or else no advert could follow it.
        IsAdShowing = false;
        if (!IsRewardLoadedReactive.Value)
            return;

        Report("REWARD closed", "Reward closed", parameters);
        SetReward(State.LOADING);
        RaiseStatus(AdUpdateStatus.Closed);
        ReloadAfter(_loadingSuccessTimeout, LoadRewardAd);
        _rewardView.Close(keepCompletion: true);
    });

    protected virtual void OnRewardFailedToShow(string message)
    {
        Report($"REWARD failed to show: {message}", $"Reward Failed to show: {message}");
        ErrorRewardTimer = ReloadAfter(_loadingErrorTimeout, LoadRewardAd);
        IsAdShowing = false;
        SetReward(State.FAILED);
        _rewardView.Close();
    }

    protected void OnRewardComplete() => CompleteView("Reward Completed");

    // The state goes first: buttons refresh on the flag, and then read the state.
    private void SetReward(State state) => (CurrentRewardState.Value, IsRewardLoadedReactive.Value) = (state, state == State.LOADED);
}
