/*
 * Draws one achievement as a row with its goal, reward and buttons. Init keeps the achievement and
 * binds the two callbacks; UpdateVisual reads that same object afresh, so it can be called again
 * once a reward has moved the achievement on to its next level.
 */
namespace Borlex.UI;

/// <summary>One achievement at its current level.</summary>
public sealed class AchievementItemView : Component
{
    private const float APPEAR_TIME = 0.5f;

    [Authored] internal ItemCountView _reward = null!;
    [Authored] internal TextLabel _caption = null!;
    [Authored] internal Slider _slider = null!;
    [Authored] internal TextLabel _progressText = null!;
    [Authored] internal ButtonText _getButton = null!;
    [Authored] internal ButtonText _gotoButton = null!;
    [Authored] internal TextLabel _doneText = null!;

    private UserAchievement _achievement = null!;

    public SceneObject RewardTransform => _reward.SceneObject;

    public void Init(UserAchievement achievement, Action onGetClick, Action onGotoClick)
    {
        _achievement = achievement;
        UpdateVisual(animated: false);
        _gotoButton.Bind("goto", onGotoClick);
        _getButton.Bind("get", onGetClick);
    }

    /// <param name="animated">Lets the next level's goal and reward appear.</param>
    public void UpdateVisual(bool animated)
    {
        var isDone = _achievement.IsTotalCompleted;
        _reward.SetActive(!isDone);
        // While levels remain, the get button needs a reward ready and the goto button an
        // uncompleted level. Once all levels are done, both are hidden and only the done text
        // shows.
        _getButton.SetActive(!isDone && _achievement.CanGetReward);
        _gotoButton.SetActive(!isDone && !_achievement.IsCompleted);
        _doneText.SetActive(isDone);
        _doneText.Text = Utils.Localize("done");
        if (isDone)
            return;

        _caption.Text = _achievement.Title;
        (_slider.MaxValue, _slider.Value) = (_achievement.NeedValue, _achievement.Progress);
        _reward.SetItemCount(_achievement.Reward);
        _progressText.Text = _achievement.GetProgressText();
        if (!animated)
            return;

        // Both tweens set their own starting value, so the new reward grows from nothing and the
        // new caption fades in over the same half second.
        RewardTransform.TweenScale(1f, APPEAR_TIME).From(Vector2.Zero).SetEase(Ease.InQuad);
        _caption.TweenAlpha(1f, APPEAR_TIME).From(0f);
    }
}
