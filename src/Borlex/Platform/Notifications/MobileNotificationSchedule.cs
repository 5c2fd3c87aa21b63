namespace Borlex.Platform;

/// <summary>One notification to put on the device.</summary>
public sealed class MobileNotificationSchedule(int notificationId, long timestamp, MobileNotificationDataBase data)
{
    private const int SPREAD_SECONDS_PER_MINUTE = 10;

    public int NotificationId => notificationId;

    /// <summary>Unix seconds.</summary>
    public long Timestamp { get; private set; } = timestamp;

    public MobileNotificationDataBase Data => data;

    public DateTime LocalTime => ToLocal(Timestamp);

    /// <summary>The local time that the device's own clock will show at the moment; that clock need not keep the server's time.</summary>
    public DateTime DeviceTime => ToLocal(Timestamp - GameTime.Now + WallClock.UnixSeconds);

    public string Title => data.Title;

    public string Message => data.Text;

    public string SmallIcon => data.SmallIcon;

    public string BigIcon => data.BigIcon;

    public string Key => data.Key;

    public string Type => data.Name;

    public string Channel => data.Channel;

    public static int GetStartHour() => Game.Settings.NotifyStart;

    public static int GetEndHour() => Game.Settings.NotifyEnd;

    public void AddMinTime() => Timestamp = Math.Max(Timestamp, GameTime.Now + Game.Settings.NotifyMinSeconds);

    /// <summary>Moves a time outside the allowed hours to the next start hour.</summary>
    public void ClampNightTime()
    {
        var (start, end, local) = (GetStartHour(), GetEndHour(), LocalTime);
        if (end < start ? local.Hour >= start || local.Hour < end : local.Hour >= start && local.Hour < end)
            return;

        var hours = start - local.Hour + (start < local.Hour ? TimeSpan.HoursPerDay : 0);

        // Spread out, those of one hour keep their order instead of all meeting at the start.
        var back = Game.Settings.NotifyStartSeparate
            ? local.Minute * SPREAD_SECONDS_PER_MINUTE
            : local.Minute * TimeSpan.SecondsPerMinute + local.Second;
        Timestamp += hours * TimeSpan.SecondsPerHour - back;
    }

    private static DateTime ToLocal(long seconds) =>
        TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(seconds), WallClock.TimeZone).DateTime;
}
