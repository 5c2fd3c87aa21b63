using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Borlex.Utilities;

// Texts, numbers and lists, apart from the scene.
public static partial class Util
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static string FormatLikeMoney(this int amount) => string.Format(CultureInfo.InvariantCulture, "{0:#,##0.##}", amount);

    public static bool Has<T>(this IEnumerable<T> items, T element)
        where T : IComparable<T> => items.Any(item => item.CompareTo(element) == 0);

    /// <summary>Calls the action with the elements of equal index; with <paramref name="invokeIfNone"/> also past the shorter list.</summary>
    public static void Pairwise<T, V>(IReadOnlyList<T> listT, IReadOnlyList<V> listV, Action<T?, V?>? action, bool invokeIfNone = false)
    {
        var count = invokeIfNone ? Math.Max(listT.Count, listV.Count) : Math.Min(listT.Count, listV.Count);
        for (var i = 0; i < count; i++)
            action?.Invoke(listT.ElementAtOrDefault(i), listV.ElementAtOrDefault(i));
    }

    public static TimeSpan SecondsToTimeSpan(long seconds) => TimeSpan.FromSeconds(seconds);

    public static string DaysAgo(TimeSpan duration) => Utils.Localize(duration.Days switch
    {
        < 2 => "day_one",
        > 4 => "day_many",
        _ => "day_four",
    });
}
