namespace Borlex.User;

/// <summary>
/// The device's calendar. The profile's day boundaries are local clock readings counted as if they were UTC,
/// so they are compared with <see cref="NowStamp"/> and never with <see cref="GameTime.Now"/>.
/// </summary>
public static class LocalDay
{
    public static DateTime Today => WallClock.LocalNow.Date;

    public static long NowStamp => WallClock.LocalNow.ConvertToTimeStamp();

    /// <summary>
    /// Seconds until a day boundary, 0 once it has passed. A boundary more than <paramref name="days"/> midnights ahead was set by
    /// a clock that has since gone back, and counts as the last of those midnights.
    /// </summary>
    public static long SecondsUntil(long stamp, int days = 1) => Math.Max(0, Math.Min(stamp, Midnight(days)) - NowStamp);

    /// <summary>Whether a boundary lies further ahead than <paramref name="days"/> midnights.</summary>
    public static bool IsBeyond(long stamp, int days) => stamp > Midnight(days);

    private static long Midnight(int days) => Today.AddDays(days).ConvertToTimeStamp();
}
