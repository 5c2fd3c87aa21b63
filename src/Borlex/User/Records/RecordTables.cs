namespace Borlex.User;

/// <summary>Operations on the keyed tables of the profile.</summary>
public static class RecordTables
{
    public static TValue GetOrCreate<TKey, TValue>(this IDictionary<TKey, TValue> table, TKey key)
        where TValue : new() =>
        table.TryGetValue(key, out var value) && value != null ? value : table[key] = new TValue();

    /// <summary>Adds to a counter that starts at 0.</summary>
    public static void Increase<TKey>(this IDictionary<TKey, int> counters, TKey key, int count = 1) =>
        counters[key] = counters.TryGetValue(key, out var current) ? int.CreateSaturating((long)current + count) : count;

    /// <summary>Stores the value unless the counter already holds as much; true when it did.</summary>
    public static bool RaiseTo<TKey>(this IDictionary<TKey, int> counters, TKey key, int value)
    {
        if (counters.TryGetValue(key, out var current) && current >= value)
            return false;

        counters[key] = value;
        return true;
    }
}
