/*
 * Shows one task and runs its goto, advert and reward buttons. Init fills the whole row from the
 * task, and GetReward calls it again to redraw after a claim. The row leans on its panel for the
 * window to close, the data to rebuild from and the star slider to move.
 */
namespace Borlex.UI;

/// <summary>One task: its stars, its progress, and the button that leads to it or takes its reward.</summary>
public sealed class TaskItemView : Component
{
    private const float STARS_TIME = 0.3f;

    [Authored] internal TextLabel _stars = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal TextLabel _progressText = null!;
    [Authored] internal TextLabel _readyText = null!;
    [Authored] internal ButtonText _getButton = null!;
    [Authored] internal ButtonText _gotoButton = null!;
    [Authored] internal ButtonAd _adButton = null!;
    [Authored] internal Slider _slider = null!;

    private TasksPanelView _panel = null!;

    public UserGameTask Task { get; private set; } = null!;

    public static bool IsAdTask(UserGameTask task) => task.Data.Type is GameTaskType.WatchAdDaily or GameTaskType.WatchAdWeekly;

    public void Init(TasksPanelView panel, UserGameTask task)
    {
        (_panel, Task) = (panel, task);
        _stars.Text = $"{task.RewardStars}";
        _desc.Text = task.Data.Description;
        _progressText.Text = $"{task.Progress}/{task.NeedCount}";
        (_slider.MaxValue, _slider.Value) = (task.NeedCount, task.Progress);
        _getButton.Bind("get_reward", GetReward);
        _gotoButton.Bind("goto", Goto);
        _readyText.Text = Utils.Localize("task_ready");
        _adButton.Text = Utils.Localize("goto");
        _adButton.Button.SetOnClick(Goto);
        // An unfinished task shows one of two buttons that both run Goto: the advert button for
        // advert tasks, the plain one for the rest. A finished task shows the ready text only when
        // there is no reward to claim.
        _gotoButton.SetActive(!task.IsFinished && !IsAdTask(task));
        _adButton.SetActive(!task.IsFinished && IsAdTask(task));
        _getButton.SetActive(task.CanGetReward);
        _readyText.SetActive(task.IsFinished && !task.CanGetReward);
    }

    private void Goto() => Game.User.GameTasks.Goto(Task.Data).Then(() =>
    {
        // An advert is watched with the window open, so the panel is rebuilt to show the new
        // progress; other tasks lead elsewhere and close the window. The rebuild destroys this row
        // too.
        if (IsAdTask(Task))
            _panel.OrNull()?.Init(_panel.Window, _panel.Data);
        else
            _panel.Window.Close();
    });

    private void GetReward() => Game.User.GameTasks.GetReward(Task).Then(() =>
    {
        // The panel may have been rebuilt while the answer was on its way, and this row destroyed
        // with it.
        if (!this.Exists())
            return;

        Init(_panel, Task);
        _panel.Slider.UpdateStars(STARS_TIME);
    });
}
