using Newtonsoft.Json.Linq;

namespace Borlex.Static;

/// <summary>A collection whose records can also be found by code name.</summary>
public class StaticCollectionCode<T> : StaticCollection<T> where T : StaticCollectionItemCode
{
    public StaticCollectionCode(IEnumerable<KeyValuePair<int, T>> records) : base(records)
    {
    }

    public StaticCollectionCode(JToken? json) : base(json)
    {
    }

    public T? this[string? codeName] => Get(codeName);

    /// <summary>The first record with the code; a miss is logged as an error.</summary>
    public T? Get(string? codeName)
    {
        foreach (var record in All.Values)
        {
            if (record.ModelId == codeName)
                return record;
        }

        GameLogger.Error($"Element '{codeName}' not found in collection {GetType().Name}");
        return null;
    }
}
