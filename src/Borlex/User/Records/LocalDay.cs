namespace Borlex.User;

/// <summary>
/// The device's calendar. The profile's day boundaries are local clock readings counted as if they were UTC,
/// so they are compared with <see cref="NowStamp"/> and never with <see cref="GameTime.Now"/>.
/// </summary>
public static class LocalDay
{
    public static DateTime Today => WallClock.LocalNow.Date;

    public static long NowStamp => WallClock.LocalNow.ConvertToTimeStamp();

    /// <summary>Seconds until a day boundary, 0 once it has passed.</summary>
    public static long SecondsUntil(long stamp) => Math.Max(0, stamp - NowStamp);
}
