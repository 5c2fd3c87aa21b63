/*
 * Shows videos through requests to the social network, where one prepared video serves rewards,
 * interstitials and rewarded interstitials alike. Each load method ends in VerifyAdvExistence,
 * which asks for a video and reports the answer. Each show method ends in ShowAdv, which hides the
 * game, asks for the show and passes the result to OnVideoShown or OnVideoFailed. The promise in
 * _shown links the two paths: a check made during a video waits until its result has been handled.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>The ad provider of a game inside a social network's page: the network prepares and shows the videos.</summary>
public sealed class SocialAdvertising : AbstractMobileAdvertising
{
    /// <summary>
    /// Also the key of the game lock, so HideGame and ShowGame must both use this value.
    /// </summary>
    private const string TAG = "[SocialAdvertising]";
    private const float REWARD_DELAY_SECONDS = 0.2f;

    public enum RewardType
    {
        Interstitial,
        Reward,
        RewardedIntestitial,
    }

    /// <summary>The network's answer to the video on screen; it always resolves.</summary>
    private Promise? _shown;

    public override string Name => "social";

    public override void UpdateData(Dictionary<string, string>? data)
    {
        // Only the first call does anything. The data are not read, so null is accepted.
        if (Inited)
            return;

        Debug("Init");
        Inited = true;
        LoadRewardAd();
        LoadRewardedInterstitialAd();
    }

    /// <summary>Asks the network whether it has a video; one video serves every kind of advert.</summary>
    public Promise VerifyAdvExistence()
    {
        // A network that holds one question at a time would take the video's answer for this one, and leave the video unanswered.
        if (_shown is { IsPending: true } shown)
            return shown.Then(VerifyAdvExistence);

        // One answer covers several kinds, so the pending retries of all four are stopped before
        // asking; a timer may be null.
        ReadOnlySpan<Tween?> retries = [ErrorRewardTimer, ErrorRewardedInterstitialTimer, ErrorInterstitialTimer, ErrorOfferwallTimer];
        foreach (var timer in retries)
            timer?.Kill();

        return Ask(Advertising.PREPARE, "AdvPrepare")
            .Then(answer =>
            {
                // Anything but a true answer counts as having no video.
                if (!answer.IsTrue())
                {
                    OnRewardLoadFailed("No Ad", needFail: false);
                    Debug("Ad failed to load. No Ad.");
                    return;
                }

                // One video fits all three kinds, so each is told that it is loaded.
                OnRewardLoaded();
                OnInterstitialLoaded(null);
                OnRewardedInterstitialLoaded();
            })
            .Handle(_ =>
            {
                OnRewardLoadFailed("", needFail: false);
                Debug("Error to load ad.");
                return null;
            });
    }

    public void ShowAdv(RewardType type)
    {
        if (!Game.Checks.IsSocialAdvAvailable)
            return;

        // The opening is reported before the network is asked, so a video that then fails has
        // already been reported as opened.
        ReportOpened(type);
        Game.AdvertisingController.SetViewTime();
        HideGame();
        Debug("try show video");

        // Some networks answer "false" for a video that they did not have, in place of a failure.
        var shown = Ask(Advertising.SHOW, "AdvShow").Map(answer => answer is not JValue { Value: false }).Recover(_ => false);
        // Holds the promise that includes the handling, not just the answer, so a waiting check
        // runs after the game is back. A literal false or a failed request leads to OnVideoFailed;
        // any other answer, even null, counts as shown.
        _shown = shown.Then(wasShown =>
        {
            if (wasShown)
                OnVideoShown(type);
            else
                OnVideoFailed(type);
        });
    }

    protected override void StartShowInterstitial() => ShowAdv(RewardType.Interstitial);

    protected override void StartShowReward() => ShowAdv(RewardType.Reward);

    protected override void StartShowRewardedInterstitial() => ShowAdv(RewardType.RewardedIntestitial);

    protected override void LoadInterstitialAd()
    {
        base.LoadInterstitialAd();
        VerifyAdvExistence();
    }

    protected override void LoadRewardAd()
    {
        base.LoadRewardAd();
        VerifyAdvExistence();
    }

    protected override void LoadRewardedInterstitialAd()
    {
        base.LoadRewardedInterstitialAd();
        VerifyAdvExistence();
    }

    /// <summary>
    /// Level and group are read at the time of each request, so they are current.
    /// </summary>
    private static Promise<JToken?> Ask(string state, string referer) =>
        Game.Social.Request(new Advertising(state, new() { ["ref"] = referer, ["lvl"] = Game.User.Level, ["loc"] = Game.User.Group }));

    /// <summary>
    /// Each call needs a matching ShowGame, or the game stays locked, silent and hidden; both
    /// OnVideoShown and OnVideoFailed make it.
    /// </summary>
    private static void HideGame()
    {
        Game.Locker.Lock(TAG);
        Game.Sound.OnDeactivate();
        ExternalInterface.CallFromIframe("hideGame");
    }

    private static void ShowGame()
    {
        ExternalInterface.CallFromIframe("showGame");
        Game.Locker.Unlock(TAG);
        Game.Sound.OnActivate();
    }

    private void ReportOpened(RewardType type)
    {
        if (type == RewardType.RewardedIntestitial)
            OnRewardedInterstitialOpened();
        else if (type == RewardType.Reward)
            OnRewardOpened(null);
        else
            OnInterstitialOpened(null);
    }

    /// <summary>
    /// Brings the game back first, then reports completion for the two rewarded kinds. The closing
    /// report follows 0.2 seconds later for all kinds.
    /// </summary>
    private void OnVideoShown(RewardType type)
    {
        Debug("video was showed. Get reward..");
        ShowGame();
        if (type == RewardType.RewardedIntestitial)
            OnRewardedInterstitialComplete();
        else if (type == RewardType.Reward)
            OnRewardComplete();

        // Ignores the time scale, so the end is still reported while game time stands still.
        Tween.Delay(REWARD_DELAY_SECONDS, () => ReportEnd(type), ignoreTimeScale: true).SetLink(this);
    }

    /// <summary>
    /// A plain reward takes the default branch, where the reward is reported before the close. The
    /// network's answer is not passed on, hence the empty name and the null record.
    /// </summary>
    private void ReportEnd(RewardType type)
    {
        switch (type)
        {
            case RewardType.RewardedIntestitial:
                OnRewardedInterstitialRewarded("");
                break;
            case RewardType.Interstitial:
                OnInterstitialClosed(null);
                break;
            default:
                OnRewarded("", null);
                OnRewardClosed(null);
                break;
        }
    }

    private void OnVideoFailed(RewardType type)
    {
        ShowGame();
        GameLogger.Warning(TAG + " video error");
        // Cleared by hand, because this path does not call OnRewardClosed or OnInterstitialClosed.
        IsAdShowing = false;
        AdvertisingController.OnEmptyVideo();
        OnRewardLoadFailed("video error", needFail: false);

        // That kind has callbacks of its own, whose caller would wait for ever.
        if (type == RewardType.RewardedIntestitial)
            OnRewardedInterstitialFailedFullScreen();
    }
}
