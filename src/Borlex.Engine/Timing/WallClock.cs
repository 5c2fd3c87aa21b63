namespace Borlex.Engine;

/// <summary>The calendar time and time zone, as the host provides them.</summary>
public static class WallClock
{
    public static TimeProvider Provider { get; internal set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;

    public static long UnixSeconds => Provider.GetUtcNow().ToUnixTimeSeconds();

    public static TimeZoneInfo TimeZone => Provider.LocalTimeZone;

    public static TimeSpan UtcOffset => Provider.GetLocalNow().Offset;
}
