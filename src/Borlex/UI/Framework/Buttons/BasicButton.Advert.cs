/*
 * Lets the button follow a rewarded advert: a check every second maps the advert's readiness to a
 * state, and a change of state swaps the click handler, the alpha and the lock. Setting up again
 * drops the earlier timer first, so only one check runs per button.
 */
namespace Borlex.UI;

public partial class BasicButton
{
    private IDisposable? adUpdate;

    public enum AdButtonState
    {
        None,
        Hidden,
        Loading,
        Active,
    }

    /// <summary>Turns this into a button that shows a rewarded advert, and follows the advert's readiness every second.</summary>
    public void SetupAdRewardButton(UserAdType adType, Action<AdOptions>? onRewardDone, Action? onFail, Func<bool>? canShowReward = null)
    {
        var group = SceneObject.GetOrAddComponent<CanvasGroup>();
        var last = AdButtonState.None;
        adUpdate?.Dispose();
        adUpdate = Utils.ForEachSecond(Check).AddTo(this);
        // Checks at once, so the button need not wait a second for its first state.
        Check();

        void Check()
        {
            var state = canShowReward?.Invoke() == false ? AdButtonState.Hidden : StateOf(adType);
            // An unchanged state stops here, which keeps handlers from being rebuilt every second.
            // None is never a result of the check, so the first one always goes through.
            if (state == last)
                return;

            last = state;
            group.Alpha = state == AdButtonState.Hidden ? 0f : 1f;
            onClick.RemoveAllListeners();
            if (state == AdButtonState.Active)
                onClick.AddListener(
                    () => Game.AdvertisingController.ShowAdPoint((int)adType, options => onRewardDone?.Invoke(options), onFail));
            else if (state == AdButtonState.Loading)
                SetOnClickAndDoubleClick(null, null, Utils.Localize("ad_loading"));
            Locked = state != AdButtonState.Active;
        }
    }

    /// <summary>
    /// Ends the checks and removes the click listeners; the alpha and the lock stay as the last
    /// state left them.
    /// </summary>
    public void StopRewardAdButton()
    {
        adUpdate?.Dispose();
        onClick.RemoveAllListeners();
    }

    private static AdButtonState StateOf(UserAdType adType) => Game.User.Ads.GetUserAdPoint((int)adType) switch
    {
        { IsAvailableReward: true, IsLoadedReward: true } => AdButtonState.Active,
        { IsAvailableReward: true } => AdButtonState.Loading,
        _ => AdButtonState.Hidden,
    };
}
