namespace Borlex.Engine;

/// <summary>A wall clock that moves only when told to, on a host whose uptime moves with it.</summary>
/// <param name="namesBoot">
/// Off, the host names no boot: its readings are its count since it started, under a name of the machine, as the host's own
/// reading is where no boot id can be read.
/// </param>
public sealed class ManualClock(DateTimeOffset start, TimeSpan utcOffset = default, bool namesBoot = true) : TimeProvider, IHostUptime
{
    /// <summary>A Wednesday noon, far from any change of day, week or month.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);

    private DateTimeOffset _now = start;
    private string _machine = "machine-1";
    private int _boots = 1;
    private TimeSpan _up;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Manual", utcOffset, null, null);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>The host's reading: its uptime runs with time that passes and never with a setting of the clock.</summary>
    public Uptime Uptime =>
        namesBoot ? new($"{_machine}/boot-{_boots}", _up.TotalSeconds) : Uptime.OfCount(_machine, _up.TotalSeconds);

    public override DateTimeOffset GetUtcNow() => _now;

    /// <summary>Work that is sliced by elapsed time must take the same frames on any machine, or a seed would not replay.</summary>
    public override long GetTimestamp() => _now.UtcTicks;

    /// <summary>Time passes. A span below zero sets the clock back instead, as no time passes backwards.</summary>
    public void Advance(TimeSpan span)
    {
        _now += span;
        _up += span > TimeSpan.Zero ? span : TimeSpan.Zero;
    }

    /// <summary>The clock is set by the span, and no time passes.</summary>
    public void Shift(TimeSpan span) => _now += span;

    /// <summary>The host starts again: its uptime begins anew under another boot.</summary>
    public void Reboot() => (_boots, _up) = (_boots + 1, TimeSpan.Zero);

    /// <summary>
    /// Stands for another machine from now on, one that has been up for <paramref name="up"/> and whose clock reads the same, as
    /// where the data folder has been copied to. No time passes.
    /// </summary>
    public void MoveTo(string machine, TimeSpan up) => (_machine, _boots, _up) = (machine, 1, up);
}
