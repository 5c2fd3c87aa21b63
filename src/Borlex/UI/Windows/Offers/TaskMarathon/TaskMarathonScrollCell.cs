/*
 * Adds points and a reward to the inherited task cell; RewardIcon gives the window the place from
 * which claimed items drop.
 */
namespace Borlex.UI;

/// <summary>A marathon's task, with its reward and its points.</summary>
public sealed class TaskMarathonScrollCell : OfferTaskCell
{
    [Authored] internal ItemCountView _pts = null!;
    [Authored] internal ItemCountView _reward = null!;

    public SceneObject RewardIcon => _reward.SceneObject;

    public void Init(TaskMarathonTask task, bool interactable, Action onGetClick, Action onGoToClick)
    {
        Fill(task, interactable, onGetClick, onGoToClick);
        _pts.SetCount(task.RewardPoints);
        // Only the first reward entry is shown, and an empty reward yields the default value
        // instead of throwing.
        _reward.ShowWithHint(task.Reward.ElementAtOrDefault(0), _hint);
    }
}
