/*
 * Adds small helpers to sequences, lists, arrays and dictionaries: tests, lookups, copies, joining
 * and random choice. The random methods draw from Rng, and both removal paths, Shift and
 * RandomElement with remove set, go through TakeAt. Most lookups answer a miss with a default or
 * -1 instead of throwing, so callers must be able to tell that from a real value.
 */
using System.Diagnostics.CodeAnalysis;

namespace Borlex.Utilities;

// MinBy and ToHashSet are the framework's own.
public static partial class Utils
{
    /// <summary>
    /// Any starts an enumeration, so a lazy sequence does its work up to the first element here and
    /// again when it is used later.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? items) => items == null || !items.Any();

    public static bool Empty<T>(this IEnumerable<T> items) => !items.Any();

    /// <summary>A plain reference test: a destroyed scene object is not null.</summary>
    public static bool IsNull([NotNullWhen(false)] this object? value) => value is null;

    public static bool NotNull([NotNullWhen(true)] this object? value) => value is not null;

    /// <summary>
    /// Contains decides by the collection's own equality. The result tells whether the item was
    /// added.
    /// </summary>
    public static bool AddOnce<T>(this ICollection<T> list, T item)
    {
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }

    [return: NotNullIfNotNull(nameof(fallback))]
    public static TValue? GetValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> map, TKey key, TValue? fallback = default) =>
        map.TryGetValue(key, out var value) ? value : fallback;

    public static int IndexOf<T>(this IReadOnlyList<T> list, Func<T, bool> matches)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (matches(list[i]))
                return i;
        }

        return -1;
    }

    public static void ForEach<T>(this IReadOnlyList<T> list, Action<T> action) => list.ForEach((item, _) => action(item));

    public static void ForEach<T>(this IReadOnlyList<T> list, Action<T, int> action)
    {
        // Count is read on each turn, so items appended by the action are visited too. Removing
        // the current item makes the loop skip the one that moves into its place.
        for (var i = 0; i < list.Count; i++)
            action(list[i], i);
    }

    /// <summary>Removes and returns the first element; the default for an empty list.</summary>
    public static T? Shift<T>(this IList<T> list) => list.Count == 0 ? default : TakeAt(list, 0);

    public static List<T> Clone<T>(this List<T> list) => [.. list];

    public static Dictionary<TKey, TValue> Clone<TKey, TValue>(this Dictionary<TKey, TValue> map)
        where TKey : notnull => new(map);

    /// <summary>
    /// Without a match the default pair is returned, so its Value is the default as well. For int
    /// values a miss looks the same as a stored 0.
    /// </summary>
    public static TValue? FirstOrDefaultValue<TKey, TValue>(
        this IEnumerable<KeyValuePair<TKey, TValue>> map, Func<KeyValuePair<TKey, TValue>, bool> matches) => map.FirstOrDefault(matches).Value;

    public static string Join<T>(this IEnumerable<T> items, string separator, Func<T, string>? toText = null) =>
        toText == null ? string.Join(separator, items) : string.Join(separator, items.Select(toText));

    /// <summary>
    /// The end of a range is exclusive: start 2 and count 3 copy the elements 2, 3 and 4 into a new
    /// array. A range beyond the array throws.
    /// </summary>
    public static T[] GetRange<T>(this T[] array, int start, int count) => array[start..(start + count)];

    public static void Safe<T>(this T value, Action<T>? action) => action?.Invoke(value);

    public static TResult? Safe<T, TResult>(this T value, Func<T, TResult>? function) => function == null ? default : function(value);

    public static T? RandomElement<T>(this IEnumerable<T> items) => (items as IList<T> ?? [.. items]).RandomElement(remove: false);

    public static T? RandomElement<T>(this IList<T> list, bool remove)
    {
        if (list.Count == 0)
            return default;

        var index = Rng.Range(0, list.Count);
        return remove ? TakeAt(list, index) : list[index];
    }

    /// <summary>The first element when all weights are 0; the default for no elements.</summary>
    public static T? RandomElementByWeight<T>(this IEnumerable<T> items, Func<T, float> weight)
    {
        var list = items as IList<T> ?? [.. items];
        var total = 0f;
        for (var i = 0; i < list.Count; i++)
            total += weight(list[i]);

        // The threshold is a point on the summed weights. With weights 1 and 3 and a random value
        // of 0.5 it is 2; the running sums are 1 and 4, so the second element is chosen. The
        // weight function runs again in the second loop and must give the same results as before.
        var (threshold, sum) = (total * Rng.Value, 0f);
        for (var i = 0; i < list.Count; i++)
        {
            if (threshold <= (sum += weight(list[i])))
                return list[i];
        }

        return default;
    }

    /// <summary>Shuffles the list in place and returns it.</summary>
    public static List<T> Shuffle<T>(this List<T> list)
    {
        // Each turn fixes the last open place. The index k may equal n - 1, which leaves an
        // element where it is; without that case some orders could never occur.
        for (var n = list.Count; n > 1; n--)
        {
            var k = Rng.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }

        return list;
    }

    public static Vector2 RandomOffset(float radius) => new(Rng.Range(-radius, radius), Rng.Range(-radius, radius));

    private static T TakeAt<T>(IList<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
