using System.Globalization;

namespace Borlex.Utilities;

public static partial class Utils
{
    /// <summary>Maps a progress from 0 to 1 into its share of a bar.</summary>
    public static float GetPercent(float progress, float min, float max) => Mathf.Clamp(min + (max - min) * progress, min, max);

    public static float Percent(this float value) => value / 100f;

    public static float Percent(this int value) => value / 100f;

    public static float ToPercent(this float value) => value * 100f;

    public static float ToPercent(this int value) => value * 100f;

    public static double Divide(TimeSpan dividend, TimeSpan divisor) => dividend / divisor;

    public static TimeSpan Multiply(TimeSpan span, int number) => TimeSpan.FromTicks(span.Ticks * number);

    public static TimeSpan Multiply(TimeSpan span, double factor) => span * factor;

    public static Vector2 WithoutY2(this Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>Unix seconds. The date's kind is not converted, so a local date gives a stamp in local time.</summary>
    public static long ConvertToTimeStamp(this DateTime date) => (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ConvertToDateTime(this long unixSeconds) => DateTime.UnixEpoch.AddSeconds(unixSeconds);

    /// <summary>The next such weekday strictly after the start, at the same time of day.</summary>
    public static DateTime NextDayOfWeek(this DateTime start, DayOfWeek day) => start.AddDays((day - start.DayOfWeek + 6) % 7 + 1);
}
