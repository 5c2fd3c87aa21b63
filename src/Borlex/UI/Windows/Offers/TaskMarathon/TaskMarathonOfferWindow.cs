/*
 * Ties the chest bar, the day tabs and the recycled task list to one offer. Choosing a day fills
 * _tasksToShow, from which RowCount and FillRow serve the list. The offer's Updated event redraws
 * all three parts without changing the order of the rows, while the timer refreshes the texts and
 * tabs and closes the window once the offer is unavailable.
 */
namespace Borlex.UI;

/// <summary>A task marathon: the chest bar, the days, and the tasks of the selected day.</summary>
public sealed class TaskMarathonOfferWindow : OfferWindow, IRecyclingSource
{
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal TaskMarathonChestsBarView _chests = null!;
    [Authored] internal RecyclingList _scrollRect = null!;
    [Authored] internal TaskMarathonDaysBarView _days = null!;

    private UserOfferTaskMarathon _offer = null!;
    private List<TaskMarathonTask> _tasksToShow = [];

    public int RowCount => _tasksToShow.Count;

    public static TaskMarathonOfferWindow? Of(UserOfferTaskMarathon offer) =>
        Game.Windows.ScreenChange<TaskMarathonOfferWindow>(true, window => window.Init(offer), true);

    public void FillRow(UiRect row, int index)
    {
        // The cell component has to sit on the row's first child.
        var (cell, task) = (row.Children[0].RequireComponent<TaskMarathonScrollCell>(), _tasksToShow[index]);
        cell.Init(task, !_offer.IsCompleted, () => CompleteTask(cell, task), () => GoTo(task));
    }

    public void UpdateVisual()
    {
        _chests.UpdateVisual();
        _scrollRect.UpdateData();
        _days.UpdateVisual();
    }

    protected override void OnShow() => _scrollRect.Scroll.Enabled = true;

    protected override void OnClose()
    {
        base.OnClose();
        // Without this the offer would keep a reference to the closed window and go on calling it.
        _offer.Updated -= UpdateVisual;
    }

    private void Init(UserOfferTaskMarathon offer)
    {
        (_offer, _title.Text, _desc.Text) = (offer, offer.Title, offer.Description);
        _chests.Init(offer);
        _scrollRect.Initialize(this);
        // Scrolling stays off until OnShow turns it on.
        _scrollRect.Scroll.Enabled = false;
        // Subscribed before the tabs' Init, which raises the event for the first day and so fills
        // the list; the list has to be initialized by then too.
        _days.DaySelected += SelectDay;
        // With days 1 to 3 open and a reward waiting on day 2, day 2 is chosen; with none waiting,
        // day 3 is.
        _days.Init(offer.Days, offer.Days.FirstOrDefault(day => day.CanTakeReward) ?? offer.Days.LastOrDefault(day => day.IsAvailable));
        offer.Updated += UpdateVisual;
        StartTimer(OnTimer);
    }

    private void OnTimer()
    {
        _timer.Text = _offer.IsCompleted ? "completed".Localize() : TimeLeft(_offer.TaskTimeLeftString);
        _desc.Text = _offer.Description;
        _days.UpdateVisual();
        if (!_offer.IsAvailable)
            Close();
    }

    // Sorted only here, so that a row does not jump away from under the finger.
    private void SelectDay(TaskMarathonDay day)
    {
        // False sorts before true, so a claimable task comes first, then unfinished ones at 0.9
        // and 0.5 progress, and completed ones last.
        _tasksToShow = [.. day.Tasks.OrderBy(task => (task.IsCompleted, !task.CanTake, -task.Progress01))];
        _scrollRect.Reload();
    }

    private void CompleteTask(TaskMarathonScrollCell cell, TaskMarathonTask task) => _offer.TryCompleteTask(task).Then(reward =>
    {
        // The reply may be empty or arrive after the cell is destroyed, and then there is nothing
        // to drop or nowhere to drop it from.
        if (reward.Count == 0 || !cell.Exists())
            return;

        Game.Sound.TakeReward();
        Game.HUD.DropController?.DropItems(reward, cell.RewardIcon.Position, needUp: true);
    });

    private void GoTo(TaskMarathonTask task)
    {
        _offer.GoToTask(task);
        Close();
    }
}
