/*
 * Spawns one tab for each day and remembers the current one. Init selects a day at once, so a
 * listener has to subscribe to DaySelected before Init to hear of the first choice.
 */
namespace Borlex.UI;

/// <summary>The row of a marathon's days.</summary>
public sealed class TaskMarathonDaysBarView : Component
{
    [Authored] internal TaskMarathonDayView _itemTemplate = null!;

    private List<TaskMarathonDayView> _tabs = [];
    private TaskMarathonDay? _current;

    public event Action<TaskMarathonDay>? DaySelected;

    public void Init(IEnumerable<TaskMarathonDay> days, TaskMarathonDay? selected)
    {
        _itemTemplate.SetActive(false);
        _tabs = [.. days.Select(day => _itemTemplate.Spawn().With(tab => tab.Init(day, () => SelectDay(day, tab.SceneObject))))];
        SelectDay(selected, null);
    }

    /// <param name="source">The tab that was tapped, if any.</param>
    public void SelectDay(TaskMarathonDay? day, SceneObject? source)
    {
        // A second tap on the current day raises no event.
        if (day == null || day == _current)
            return;

        // Only a tap brings a source, so a selection made by code skips this check and shows no
        // floating text.
        if (source != null && !day.IsAvailable)
        {
            Utils.ShowFloatingText(source, "unlock_in".Localize(AbstractUserOffer.ShortTime(day.AvailableInTime)));
            return;
        }

        _current = day;
        _tabs.ForEach(tab => tab.SetSelected(tab.Day == day));
        DaySelected?.Invoke(day);
    }

    public void UpdateVisual() => _tabs.ForEach(tab => tab.UpdateVisual());
}
