/*
 * Draws one level as a row: its number, a background for reached or not, and a reward cell for
 * each rank. Cells and ranks are matched by position, so _rewards must follow the rank order used
 * by PassesWindow.
 */
namespace Borlex.UI;

/// <summary>One level of a pass.</summary>
public sealed class PassThresholdView : Component
{
    /// <summary>By whether the level is reached.</summary>
    [Authored] internal Dictionary<bool, Image> _levelBackgrounds = [];

    [Authored] internal TextLabel _level = null!;
    [Authored] internal List<PassThresholdRewardView> _rewards = [];

    public IReadOnlyList<PassThresholdRewardView> Rewards => _rewards;

    public void Init(PassThreshold threshold)
    {
        SceneObject.SetEnabled(threshold.IsAvailable, alpha: false);
        _level.Text = $"{threshold.LevelNeed}";
        foreach (var (isOpen, background) in _levelBackgrounds)
            background.SetActive(isOpen == threshold.IsAvailable);

        // A level with fewer ranks than cells passes null to the rest, which hides them.
        _rewards.ForEach((cell, rank) => cell.Init(threshold.Ranks.ElementAtOrDefault(rank)));
    }

    public void UpdateRank(int rank) => _rewards.ElementAtOrDefault(rank)?.UpdateVisual();
}
