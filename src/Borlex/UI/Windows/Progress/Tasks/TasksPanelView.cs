/*
 * Builds the task rows, chests and countdown of one period. Init can be called again with the same
 * period, as an advert task does, and replaces the rows and the timer subscription. Each timer
 * tick redraws the time left; at zero it requests new tasks and, once the period has time again,
 * closes all screens and opens the window anew.
 */
namespace Borlex.UI;

/// <summary>The tasks of one period, its chests and its timer. When the period ends, the window reopens with new tasks.</summary>
public sealed class TasksPanelView : Component
{
    [Authored] internal TaskItemView _rowTemplate = null!;
    [Authored] internal UiRect _content = null!;
    [Authored] internal TextLabel _timerText = null!;
    [Authored] internal TextItemCountsHint _itemsHint = null!;
    [Authored] internal TextHint _textHint = null!;

    private IDisposable? _timer;

    [Authored] public TaskChestsSliderView Slider { get; internal set; } = null!;

    public UserGameTasksData Data { get; private set; } = null!;

    public AbstractWindow Window { get; private set; } = null!;

    public List<TaskItemView> Rows { get; } = [];

    public void Init(AbstractWindow window, UserGameTasksData period)
    {
        (Window, Data) = (window, period);
        Rows.DestroyAll();
        foreach (var task in period.Tasks.Values.OrderBy(PlaceOf))
            _rowTemplate.Spawn(_content).With(Rows.Add).Init(this, task);

        Slider.Init(period, OnChestClick);

        // Bound to the window: a page that was never shown is told of no destruction.
        _timer?.Dispose();
        _timer = GameTime.Subscribe(OnTimer).AddTo(window);
        DrawTimer();
    }

    /// <summary>
    /// Lower places come first: a claimable reward at -2, an advert task at -1, other tasks at 0
    /// and taken ones at 1. The claimable case is tested first, so an advert task with its reward
    /// ready gets -2, not -1.
    /// </summary>
    private static int PlaceOf(UserGameTask task) => task switch
    {
        { CanGetReward: true } => -2,
        { IsTaken: true } => 1,
        _ => TaskItemView.IsAdTask(task) ? -1 : 0,
    };

    private void DrawTimer() => _timerText.Text = Data.TimeLeft.GetCharNumericTime();

    private void OnTimer()
    {
        DrawTimer();
        // A closing window asks for nothing, so it does not bring itself back.
        if (Data.TimeLeft > 0 || Window.IsClosing)
            return;

        Game.MobileServiceProvider.Perform(new GameTasksGenerateNewOperation()).Then(() =>
        {
            // Without a new period the next tick asks again.
            if (Data.TimeLeft > 0)
                Game.Windows.CloseAllScreensPromise().Then(() => { TasksAndAchievementsWindow.Of(); });
        });
    }

    private void OnChestClick(TaskChestView view)
    {
        // A chest that can be taken is opened, one not yet reached shows its contents as a hint,
        // and a taken one ignores the click.
        if (view.Data.CanTake)
        {
            Data.GetChest(view.Data).Then(items =>
            {
                // The chest view may be gone when the answer arrives; the reward is shown
                // regardless.
                view.OrNull()?.UpdateVisual();
                GetRewardWindow.ShowAny(items);
            });
        }
        else if (!view.Data.IsTaken)
        {
            _itemsHint.Show(view.SceneObject, view.Data.Data.Reward, _textHint.Describe);
        }
    }
}
