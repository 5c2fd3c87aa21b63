using System.Globalization;

namespace Borlex.Platform;

/// <summary>
/// What all ad providers share: the state of each kind of advert, the callbacks of the one on screen, the reloads and the event log.
/// A provider binds one network, and makes its reports on the main thread.
/// </summary>
public abstract partial class AbstractMobileAdvertising : Component
{
    public const string INTERSTITIAL = "INTERSTITIAL";
    public const string REWARDED_INTERSTITIAL = "REWARDED_INTERSTITIAL";
    public const string REWARD = "REWARD";
    public const string OFFERWALL = "OFFERWALL";
    public const string BANNER = "BANNER";
    public const string LOADING_DISLINE_TIMEOUT = "dis_timeout";
    public const string LOADING_ERROR_TIMEOUT = "err_timeout";
    public const string LOADING_SUCCESS_TIMEOUT = "succ_timeout";
    public const string AD_ACTION = "ad";

    private const int FRAMES_AFTER_ACTIVATION = 10;

    // Seconds before the next load; negative for never.
    private int _loadingErrorTimeout = 900;
    private int _loadingSuccessTimeout = 2;

    // Settles once the advert on screen has gone.
    private Promise? _onScreen;

    public enum State
    {
        NONE,
        LOADING,
        LOADED,
        FAILED,
    }

    /// <summary>The partner's name on the game server.</summary>
    public abstract string Name { get; }

    /// <summary>The network is configured. Until then no point picks this provider.</summary>
    public bool Inited { get; protected set; }

    /// <summary>
    /// A full-screen advert of this provider is on screen. However it was asked for, the window on top is covered until it has
    /// gone.
    /// </summary>
    public bool IsAdShowing
    {
        get => _onScreen != null;
        protected set
        {
            if (value && _onScreen == null)
            {
                _onScreen = new Promise();
                Game.Windows.OrNull()?.CoverWhile(_onScreen);
            }
            else if (!value && _onScreen is { } shown)
            {
                _onScreen = null;
                shown.Resolve();
            }
        }
    }

    /// <summary>Seconds for which a declined rewarded interstitial stays blocked.</summary>
    public int LoadingDislineTimeout { get; private set; } = 600;

    /// <summary>Applies the partner's settings from the server.</summary>
    public abstract void UpdateData(Dictionary<string, string>? data);

    public void UpdateServerSettings(Dictionary<string, string>? data)
    {
        LoadingDislineTimeout = Seconds(LOADING_DISLINE_TIMEOUT) ?? LoadingDislineTimeout;
        _loadingErrorTimeout = Seconds(LOADING_ERROR_TIMEOUT) ?? _loadingErrorTimeout;
        _loadingSuccessTimeout = Seconds(LOADING_SUCCESS_TIMEOUT) ?? _loadingSuccessTimeout;

        int? Seconds(string key) => int.TryParse(data?.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : null;
    }

    /// <summary>Resolves some frames after the application is in the foreground, which may be now.</summary>
    public Promise WaitFromAppActivate()
    {
        var active = new Promise();
        Game.ExecuteOnMainThread(() =>
            Game.GameReloader.WaitActivate().Then(() => Utils.NextFrame(FRAMES_AFTER_ACTIVATION)).Finally(active.ResolveOnce));
        return active;
    }

    public void SendLog(string status) => ServerLogs.SendLog(AD_ACTION, LogData(status));

    public void SendLog(string status, Dictionary<string, object?> additional)
    {
        var data = LogData(status);
        foreach (var (key, value) in additional)
            data[key] = value;

        Debug(status);
        ServerLogs.SendLog(AD_ACTION, data);
    }

    protected override void OnStart() => Observable
        .Merge(IsRewardLoadedReactive, IsRewardedInterstitialLoadedReactive, IsInterstitialLoadedReactive, IsOfferwallLoadedReactive)
        .Subscribe(_ => EventController.TriggerEvent(new GameEvents.UserAdsUpdated()))
        .AddTo(this);

    protected void Debug(string text) => GameLogger.Debug($"[ADS][{Name.ToUpperInvariant()}] {text}");

    protected void SendLogWithParams(string status, object? parameters)
    {
        if (parameters == null)
            SendLog(status);
        else
            SendLog(status, new() { ["params"] = parameters });
    }

    /// <summary>Tells the server's event log and the debug log of one event.</summary>
    protected void Report(string status, string debugText, object? parameters = null)
    {
        SendLogWithParams(status, parameters);
        Debug(debugText);
    }

    private static void RaiseStatus(AdUpdateStatus status) => EventController.TriggerEvent(new GameEvents.UserAdsWatchStatusUpdate(status));

    [ResetOnBoot]
    private static void Reset() => (RewardRewarded, RewardedInterstitialRewarded, InterstitialsCount) = (null, null, new());

    private Dictionary<string, object?> LogData(string status) => new() { ["name"] = Name, ["stat"] = status };

    private Tween? ReloadAfter(int seconds, Action load) =>
        seconds < 0 ? null : Tween.Delay(seconds, load, ignoreTimeScale: true).SetLink(this);

    private void BeginShow(string kind, int point)
    {
        SendLog($"{kind} start show", new() { ["ad_point"] = point });
        IsAdShowing = true;
    }

    private void CompleteView(string debugText) => WaitFromAppActivate().Then(() =>
    {
        IsAdShowing = false;
        Debug(debugText);
        RaiseStatus(AdUpdateStatus.Successed);
    });
}
