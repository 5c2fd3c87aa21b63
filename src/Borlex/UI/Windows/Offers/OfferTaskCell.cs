/*
 * Lays out one task with its progress and shows what can be done with it: collect the reward, go
 * to the task, or nothing because it is completed or its period is over. A derived class calls
 * Fill with the task and the two click handlers.
 */
namespace Borlex.UI;

/// <summary>A row of an offer's task list.</summary>
public abstract class OfferTaskCell : Component
{
    [Authored] internal TextLabel _caption = null!;
    [Authored] internal Slider _slider = null!;
    [Authored] internal TextLabel _sliderLabel = null!;
    [Authored] internal ButtonText _getButton = null!;
    [Authored] internal ButtonText _goToButton = null!;
    [Authored] internal SceneObject _completed = null!;
    [Authored] internal TextHolder _ended = null!;
    [Authored] internal TextItemCountsHint? _hint;

    /// <summary>
    /// These captions do not depend on the task, so they are set once and Fill leaves them alone.
    /// </summary>
    protected override void OnCreate() =>
        (_getButton.Text, _goToButton.Text, _ended.Text) = ("get".Localize(), "goto".Localize(), "ended".Localize());

    /// <param name="interactable">The task period still runs.</param>
    protected void Fill(OfferTask task, bool interactable, Action onGetClick, Action onGoToClick)
    {
        (_caption.Text, _slider.Value, _sliderLabel.Text) = (task.Title, task.Progress01, task.ProgressText);
        // Only an unfinished task depends on the period. One whose reward is ready keeps its get
        // button even after the period ends.
        var isUnfinished = !task.IsCompleted && !task.CanTake;
        _getButton.SetActive(task.CanTake);
        _goToButton.SetActive(isUnfinished && interactable);
        _ended.SetActive(isUnfinished && !interactable);
        _completed.SetActive(task.IsCompleted);
        _getButton.SetOnClick(onGetClick);
        _goToButton.SetOnClick(onGoToClick);
    }
}
