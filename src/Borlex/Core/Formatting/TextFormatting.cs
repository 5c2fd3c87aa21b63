using System.Globalization;
using System.Text.RegularExpressions;

namespace Borlex.Core;

/// <summary>Writes durations, prices and counted nouns.</summary>
public static partial class TextFormatting
{
    public const int ALL_GROUPS = -1;

    private const int MINUTE = 60;
    private const int HOUR = 60 * MINUTE;
    private const int DAY = 24 * HOUR;

    /// <summary>A duration in seconds as a clock: 01:02:05.</summary>
    public static string GetNumericTime(this long time, bool needHours = false, bool needSeconds = true)
    {
        if (time == int.MaxValue)
            return "∞";

        var (hours, minutes, seconds) = Split(Math.Max(time, 0));
        if (hours == 0 && minutes == 0 && seconds > 0 && !needSeconds)
            minutes = 1;

        if (hours == 0 && !needHours)
            return $"{minutes:00}:{seconds:00}";
        return needSeconds ? $"{hours:00}:{minutes:00}:{seconds:00}" : $"{hours:00}:{minutes:00}";
    }

    /// <summary>A duration in seconds in words: 1d 2h 5m. <paramref name="groupCount"/> limits the units shown.</summary>
    public static string GetCharNumericTime(
        this long time, bool needSeconds = true, int groupCount = ALL_GROUPS, bool needZeroSeconds = false, bool needSecondsIfLessThanHour = false)
    {
        time = Math.Max(time, 0);
        var (hours, minutes, seconds) = Split(time % DAY);
        var showSeconds = (needZeroSeconds && !needSecondsIfLessThanHour) || (needSeconds && seconds > 0) || (needSecondsIfLessThanHour && time < HOUR);
        (string Key, long Count, bool IsShown)[] units =
            [("d", time / DAY, time >= DAY), ("h", hours, hours > 0), ("m", minutes, minutes > 0), ("s", seconds, showSeconds)];

        var text = units.Where(unit => unit.IsShown)
            .Take(groupCount == ALL_GROUPS ? units.Length : groupCount)
            .Join(" ", unit => Utils.Localize(unit.Key, $"{unit.Count}"));
        if (text.Length > 0)
            return text;
        return needSeconds ? Utils.Localize("s", $"{seconds}") : Utils.Localize("m", $"{minutes}");
    }

    /// <summary>A clock for short durations and words for long ones.</summary>
    public static string GetSmartCharNumericTime(
        this long time,
        bool needSeconds = true,
        bool needHours = false,
        int groupCount = ALL_GROUPS,
        bool needZeroSeconds = false,
        bool needSecondsIfLessThanHour = false,
        int? timeShowAsTextThreshold = null) => time < (timeShowAsTextThreshold ?? 100 * HOUR)
        ? time.GetNumericTime(needHours, needSeconds)
        : time.GetCharNumericTime(needZeroSeconds, groupCount, false, needSecondsIfLessThanHour);

    public static string GetCurrencyText(
        float val, string currency, float userCurrencyExchange = 1f, bool needFract = true, bool needCurrencySymbol = true)
    {
        var text = val == 0f ? "" : FormatAmount(GetCurrencyExchanged(val, userCurrencyExchange), needFract);
        if (!needCurrencySymbol)
            return text;

        var code = currency.ToUpperInvariant();
        if (!Currencies.Info.TryGetValue(code, out var info))
            return $"{text} {code}";
        return info.IsSignFirst ? AsciiToUnicode(info.Sign) + text : text + AsciiToUnicode(info.Sign);
    }

    public static float GetCurrencyExchanged(float val, float userCurrencyExchange) => val * userCurrencyExchange;

    /// <summary>Turns references such as "&amp;#36;" into their characters.</summary>
    public static string AsciiToUnicode(string inputString) =>
        CharacterReference().Replace(inputString, match => $"{(char)int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)}");

    /// <summary>A noun in one of its three plural forms: the key with "_one", "_four" or "_many".</summary>
    public static string CountText(string key, int count, bool showCount = true)
    {
        var lastTwo = Math.Abs(count % 100);
        var suffix = (lastTwo / 10 == 1 ? 0 : lastTwo % 10) switch
        {
            1 => "_one",
            >= 2 and <= 4 => "_four",
            _ => "_many",
        };
        return (showCount ? $"{count} " : "") + Utils.Localize(key + suffix);
    }

    private static (long Hours, long Minutes, long Seconds) Split(long time) => (time / HOUR, time % HOUR / MINUTE, time % MINUTE);

    // Small prices keep two decimals, and so does the familiar 199.99; the rest are rounded.
    private static string FormatAmount(float amount, bool needFract)
    {
        if (!needFract)
            return $"{(long)amount}";

        // The general form turns to an exponent past seven digits and below 0.0001, which would read as digits and decimals here.
        var text = amount.ToString("G7", CultureInfo.InvariantCulture);
        if (text.Contains('E'))
            text = amount.ToString("0.#######", CultureInfo.InvariantCulture);
        if (text.Length < 4 || text.Split('.') is not [var whole, var fraction])
            return text;

        var digits = whole.TrimStart('-').Length;
        if (digits <= 2)
            return $"{whole}.{fraction[..Math.Min(fraction.Length, 2)]}";
        return digits == 3 && fraction == "99" ? text : $"{(long)MathF.Round(amount)}";
    }

    [GeneratedRegex(@"&#(\d+);")]
    private static partial Regex CharacterReference();
}
