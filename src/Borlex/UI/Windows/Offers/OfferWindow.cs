namespace Borlex.UI;

/// <summary>A window of an offer, with a title and a time that is brought up to date every second.</summary>
public abstract class OfferWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _timer = null!;

    private IDisposable? _ticks;

    protected static string TimeLeft(string time, string? color = null) =>
        "time_left_t".Localize(color == null ? time : $"<color={color}>{time}</color>");

    /// <summary>Runs the tick now and then every second, in place of any earlier one.</summary>
    protected void StartTimer(Action tick)
    {
        _ticks?.Dispose();
        _ticks = GameTime.Subscribe(tick).AddTo(this);
        tick();
    }

    protected override void OnClose() => _ticks?.Dispose();
}
