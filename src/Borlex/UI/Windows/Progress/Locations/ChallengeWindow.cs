/*
 * Shows the current challenge's map and counts down to its end. Init fills the views, subscribes
 * to the game time and runs OnTimer once, which can close the window before Init is over. While
 * open, the window holds the main menu's top panel as its child, and OnClose hands it back.
 */
namespace Borlex.UI;

/// <summary>The current challenge, its boss chests and the time until the next. The menu's counters stay above it.</summary>
public sealed class ChallengeWindow : AbstractWindow
{
    private const int TIMER_GROUPS = 2;

    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _timerText = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal LocationSelectItemView _location = null!;
    [Authored] internal ChallengeChests _chests = null!;

    private IDisposable? _timer;

    public static ChallengeWindow? Of() => Game.Windows.ScreenChange<ChallengeWindow>(closeAllOther: true, window => window.Init());

    protected override void OnClose()
    {
        _timer?.Dispose();
        // The borrowed panel has to leave before the window is destroyed, or it would go with it.
        Game.HUD.Content?.MainMenu.SetTopDefaultParent();
    }

    private void Init()
    {
        // The map may be null: the location view accepts that, while the texts and chests are then
        // left as they are.
        var map = Game.User.Challenge.Map;
        _location.Init(map);
        if (map != null)
        {
            (_title.Text, _desc.Text) = (map.Title, map.Desc);
            _chests.Init(map);
        }

        _timer = GameTime.Subscribe(OnTimer).AddTo(this);
        // Draws the countdown without waiting for a tick; it follows the subscription so that an
        // immediate close finds _timer to dispose.
        OnTimer();
        // Only the first opening of the day sets the mark and announces a change to the user.
        if (!Game.User.Settings.ChallengeSeenToday)
        {
            Game.User.Settings.ChallengeSeenToday = true;
            Game.User.InvokeUpdateUser();
        }

        // An expired challenge has closed the window already, which would destroy the panel with itself.
        if (!IsClosing)
            Game.HUD.Content?.MainMenu.TopPanel.SetParent(SceneObject, keepWorldPose: true);
    }

    private void OnTimer()
    {
        var timeLeft = Game.User.Challenge.TimeLeft;
        var time = timeLeft.GetCharNumericTime(groupCount: TIMER_GROUPS);
        _timerText.Text = Utils.Localize("refresh_timer_n", $"<color=#6CE32C>{time}</color>");
        if (timeLeft > 0)
            return;

        Close();
        Game.ServiceProvider.Perform(new ChallengeUpdateOnTimerOperation());
    }
}
