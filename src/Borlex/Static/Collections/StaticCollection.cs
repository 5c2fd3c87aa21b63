using Newtonsoft.Json.Linq;

namespace Borlex.Static;

/// <summary>Design records in file order, under the keys they have in the file.</summary>
public class StaticCollection<T> where T : StaticCollectionItem
{
    /// <summary>
    /// Keeps the records that are meant for the running application version. A record is the one of its key, which is what other files
    /// and the player's profile name it by, whatever its "id" says.
    /// </summary>
    public StaticCollection(IEnumerable<KeyValuePair<int, T>> records)
    {
        foreach (var (id, record) in records)
        {
            if (record.IsAvailableVersion)
                (All[id] = record).Id = id;
        }
    }

    /// <summary>Keeps every record, whatever its version window.</summary>
    public StaticCollection(JToken? json) => All = DesignJson.Convert<OrderedDictionary<int, T>>(json);

    public OrderedDictionary<int, T> All { get; } = [];

    public T? this[int id] => Get(id);

    public T? Get(int id) => All.GetValueOrDefault(id);

    /// <summary>The record of an id that must exist.</summary>
    public T Require(int id) => Get(id) ?? throw new KeyNotFoundException($"No {typeof(T).Name} with id {id}.");
}
