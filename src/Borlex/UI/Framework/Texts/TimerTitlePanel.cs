namespace Borlex.UI;

/// <summary>A title and a timer text that is refreshed until the timer has ended.</summary>
public sealed class TimerTitlePanel : Component
{
    [Authored] internal TextLabel textTitle = null!;
    [Authored] internal TextLabel textTimer = null!;

    private IDisposable? timerUpdate;

    /// <summary>Raised on every refresh.</summary>
    public event Action? OnTimerEvent;

    public void Init(
        string title, Func<string> timerText, Func<bool> timerEnded, Action? onEndedTimer = null, float checkIntervalSeconds = 1f)
    {
        textTitle.Text = title;
        timerUpdate?.Dispose();
        timerUpdate = Utils.ForEachTime(checkIntervalSeconds, Refresh).AddTo(this);
        Refresh();

        void Refresh()
        {
            textTimer.Text = timerText();
            OnTimerEvent?.Invoke();
            if (!timerEnded())
                return;

            timerUpdate?.Dispose();
            onEndedTimer?.Invoke();
        }
    }
}
