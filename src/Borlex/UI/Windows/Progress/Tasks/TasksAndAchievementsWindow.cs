/*
 * Joins two task panels and the achievements panel under one set of tabs. Tab order is shared by
 * index: 0 is daily, 1 weekly and 2 achievements, in Rewards, the notification marks and the
 * localisation keys alike, so a change of order must reach them all. Init fills the panels, picks
 * a tab and subscribes to user updates; OnClose takes the subscriptions back.
 */
namespace Borlex.UI;

/// <summary>Three tabs: the day's tasks, the week's tasks and the achievements. It opens on the first with something to take.</summary>
public sealed class TasksAndAchievementsWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TabPages _tabs = null!;
    [Authored] internal TasksPanelView _daily = null!;
    [Authored] internal TasksPanelView _weekly = null!;
    [Authored] internal AchievementsPanelView _achievements = null!;

    /// <summary>One for each tab.</summary>
    [Authored] internal SceneObject[] _notifications = [];
    [Authored] internal ScrollView[] _scrolls = [];

    /// <summary>For each tab, whether a reward waits there.</summary>
    private static bool[] Rewards =>
    [
        Game.User.GameTasks.CanGetReward(GameTaskDuration.DAILY),
        Game.User.GameTasks.CanGetReward(GameTaskDuration.WEEKLY),
        Game.User.Achievements.CanTakeReward,
    ];

    public static TasksAndAchievementsWindow? Of() =>
        Game.Windows.ScreenChange<TasksAndAchievementsWindow>(action: window => window.Init());

    protected override void OnClose()
    {
        _tabs.TabSelected -= UpdateTitle;
        // The user may be gone by the time the window closes, hence the null check.
        Game.User?.Updated -= UpdateNotifications;
    }

    private void Init()
    {
        _daily.Init(this, Game.User.GameTasks.Datas[GameTaskDuration.DAILY]);
        _weekly.Init(this, Game.User.GameTasks.Datas[GameTaskDuration.WEEKLY]);
        _achievements.Init(this);
        // Subscribed before the tabs are set up, so that a selection made from here on reaches the
        // title.
        _tabs.TabSelected += UpdateTitle;
        _tabs.Init(TabButtonView.Select);
        // IndexOf finds the first waiting tab: false, true, true gives 1, the weekly tasks. With
        // none waiting it gives -1 and no tab is picked here.
        if (Array.IndexOf(Rewards, true) is >= 0 and var waiting)
            _tabs.SelectTab(waiting);
        _tabs.Tabs.ForEach((tab, index) => (tab.Button as ButtonText)?.Text = Utils.Localize($"tasks_and_achievements_btn_{index}"));
        UpdateNotifications();
        Game.User.Updated += UpdateNotifications;
        // Scrolling stays off until the opening animation ends; Finally turns it on even if that
        // promise fails.
        SetScrolling(false);
        OpenAnimEndPromise.Finally(() => SetScrolling(true));
    }

    private void SetScrolling(bool isOn) => _scrolls.ForEach(scroll => scroll.Vertical = isOn);

    private void UpdateTitle(int tab) => _title.Text = Utils.Localize($"tasks_and_achievements_title_{tab}");

    private void UpdateNotifications() => Rewards.ForEach((isWaiting, tab) => _notifications[tab].SetActive(isWaiting));
}
