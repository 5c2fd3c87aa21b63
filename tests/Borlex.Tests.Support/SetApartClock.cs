namespace Borlex.Tests;

/// <summary>The clock of another machine on the same host's time: it reads the host's clock set apart by <see cref="By"/>.</summary>
public sealed class SetApartClock(ManualClock host) : TimeProvider, IHostUptime
{
    public TimeSpan By { get; set; }

    public Uptime Uptime => host.Uptime;

    public override TimeZoneInfo LocalTimeZone => host.LocalTimeZone;

    public override long TimestampFrequency => host.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => host.GetUtcNow() + By;

    public override long GetTimestamp() => host.GetTimestamp();
}
