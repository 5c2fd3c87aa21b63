using Newtonsoft.Json.Linq;

namespace Borlex.Static;

/// <summary>Design records kept as a plain list and found by their own id.</summary>
public class StaticCollectionList<T> where T : StaticCollectionItem
{
    public StaticCollectionList(List<T> records) => All = records;

    public StaticCollectionList(JToken? json) => All = [.. DesignJson.Convert<OrderedDictionary<string, T>>(json).Values];

    [JsonProperty("all")] public List<T> All { get; }

    public T? this[int id] => Get(id);

    public T? Get(int id) => All.Find(record => record.Id == id);
}
