/*
 * Counts down to a stored end time, working out the time left from the game clock on every tick,
 * so a late tick does not stretch the countdown.
 */
namespace Borlex.UI;

/// <summary>A button with a caption, an icon and a countdown.</summary>
public class ButtonTextIconTimer : ButtonTextIcon
{
    [Authored] internal TextLabel _timerText = null!;

    private IDisposable? _ticks;
    private long _endTime;

    public long TimeLeft => Math.Max(_endTime - GameTime.Now, 0);

    public void SetupTimer(long seconds, Action? onTimerDone)
    {
        _endTime = GameTime.Now + seconds;
        _ticks?.Dispose();
        _ticks = Utils.ForEachSecond(Tick).AddTo(this);
        Tick();

        void Tick()
        {
            if (TimeLeft == 0)
            {
                // Disposed before the callback, which may call SetupTimer again: the new ticks
                // then survive, and the text below shows the new time.
                _ticks?.Dispose();
                onTimerDone?.Invoke();
            }

            _timerText.Text = TextFormatting.GetNumericTime(TimeLeft, true, true);
        }
    }
}
