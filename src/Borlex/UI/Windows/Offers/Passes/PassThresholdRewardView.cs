/*
 * Shows the reward that one level gives to one rank, with marks for locked, taken, not yet reached
 * and ready to take. Init binds the reward, and UpdateVisual reads its state again after a claim
 * or when the rank changes. A tap either claims the reward or floats a text with the reason.
 */
namespace Borlex.UI;

/// <summary>One reward of a pass. A tap takes it, or says why not.</summary>
public sealed class PassThresholdRewardView : Component
{
    [Authored] internal ItemCountView _item = null!;
    [Authored] internal SceneObject _disabledBackground = null!;
    [Authored] internal SceneObject _lock = null!;
    [Authored] internal SceneObject _check = null!;
    [Authored] internal BasicButton _button = null!;
    [Authored] internal SceneObject _particles = null!;
    [Authored] internal Color _tintColor = Color.Hex(0x808080);

    private readonly Dimmer _dimmer = new();
    private PassThresholdReward? _reward;

    /// <param name="reward">None hides the cell.</param>
    public void Init(PassThresholdReward? reward)
    {
        _reward = reward;
        SceneObject.SetActive(reward != null);
        if (reward == null)
            return;

        // Only the first item of the reward is shown, even if it holds several.
        _item.SetItemCount(reward.Reward.ElementAtOrDefault(0));
        _button.SetOnClick(() => OnClick(reward));
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        // A hidden cell has no reward, yet PassThresholdView.UpdateRank may still reach it.
        if (_reward == null)
            return;

        _lock.SetActive(_reward.IsLocked);
        _check.SetActive(_reward.IsTaked);
        _disabledBackground.SetActive(!_reward.IsAvailable);
        _particles.SetActive(_reward.CanTake);
        if (!_reward.IsTaked)
            return;

        _item.count?.SetActive(false);
        _dimmer.Apply(_item.SceneObject, _tintColor);
    }

    private void OnClick(PassThresholdReward reward)
    {
        if (reward.CanTake)
        {
            // The cell is redrawn even if the claim fails; the reward window opens only on
            // success.
            Game.User.Passes.Take(reward).Finally(UpdateVisual).Then(GetRewardWindow.ShowAny);
            return;
        }

        // The reasons are tried in order: already taken, level reached but rank not bought, level
        // not reached. With a LevelNeed of 5, the last one is given "5" for its text.
        var reason = reward.IsTaked ? "already_taked" : reward.IsAvailable ? "need_buy_pass_rank" : "need_level_n";
        Utils.ShowFloatingText(SceneObject, reason.Localize($"{reward.Threshold.LevelNeed}"));
    }
}
