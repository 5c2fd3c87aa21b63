/*
 * Places a period's chests along a slider of collected stars. Init must come before UpdateStars,
 * which reads the stored period.
 */
namespace Borlex.UI;

/// <summary>A task period's chests along the stars collected.</summary>
public sealed class TaskChestsSliderView : ChestRow<TaskChestView>
{
    [Authored] internal TextLabel _stars = null!;

    private UserGameTasksData _period = null!;

    public void Init(UserGameTasksData period, Action<TaskChestView> onChestClick)
    {
        _period = period;
        Build(period.Chests.Count, (view, index) => view.Init(period.Chests[index], () => onChestClick(view)));
        // Without chests, DefaultIfEmpty still gives Max one value to work on.
        SetProgress(0f, period.Chests.Select(chest => chest.Data.Stars).DefaultIfEmpty().Max(), period.Stars);
        UpdateStars(0f);
    }

    public void UpdateStars(float seconds)
    {
        _stars.Text = $"{_period.Stars}";
        // The chests redraw only once the slider has arrived.
        _slider.TweenValue(_period.Stars, seconds).OnComplete(() => Views.ForEach(view => view.UpdateVisual()));
    }
}
