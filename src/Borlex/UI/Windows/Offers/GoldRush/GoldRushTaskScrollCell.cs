/*
 * Fills the common task cell, then matches rewards to the authored views by position; rewards
 * beyond the number of views are not shown.
 */
namespace Borlex.UI;

/// <summary>A task of a gold rush, with its rewards.</summary>
public sealed class GoldRushTaskScrollCell : OfferTaskCell
{
    [Authored] internal List<ItemCountView> _reward = [];

    public IReadOnlyList<ItemCountView> Items => _reward;

    public void Init(GoldRushTask task, bool interactable, Action onGetClick, Action onGoToClick)
    {
        Fill(task, interactable, onGetClick, onGoToClick);
        _reward.ForEach((view, index) => view.ShowWithHint(task.Reward.ElementAtOrDefault(index), _hint));
    }
}
