using System.Runtime.Serialization;
using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>A drop table: what a chest, a container or a reward gives.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Drop
{
    private const float FULL_PERCENT = 100;

    [JsonProperty("it")] private OrderedDictionary<int, string>? _targets;
    [JsonProperty("cnt")] private Dictionary<int, int?>? _counts;
    [JsonProperty("prc")] private Dictionary<int, int>? _percents;

    [JsonProperty("condition", DefaultValueHandling = Ignore)] public DropCondition Condition { get; init; }

    public List<DropItem> DropItems { get; } = [];

    public static Drop GenerateForItems(IEnumerable<ItemCount> itemCounts, DropCondition condition)
    {
        var drop = new Drop { Condition = condition };
        drop.DropItems.AddRange(itemCounts.Select(entry => new DropItem(entry.Item, entry.Count, 1)));
        return drop;
    }

    /// <summary>Rolls the table. The same item may come more than once.</summary>
    public List<ItemCount> GenerateForUser(int userLevel)
    {
        var candidates = DropItems.FindAll(entry => entry.Item is not { } item || item.NeedLevel <= userLevel);
        var given = Condition switch
        {
            DropCondition.OR => DrawOne(candidates),
            DropCondition.AND => RollAll(candidates),
            _ => [],
        };

        return [.. given.SelectMany(Open)];

        List<ItemCount> Open(DropItem entry) =>
            entry.Item is { } item ? [new ItemCount(item, entry.Count)] : entry.Drop?.GenerateForUser(userLevel) ?? [];
    }

    /// <summary>The item entries, with nested tables unfolded in place.</summary>
    public List<DropItem> GetAllDropItems() =>
        [.. DropItems.SelectMany(entry => entry.Item != null ? [entry] : entry.Drop?.GetAllDropItems() ?? [])];

    public List<Item> GetAllItems() => [.. GetAllDropItems().Select(entry => entry.Item).OfType<Item>().Distinct()];

    public List<ItemCount> GetItems(bool needBase, bool needOther) =>
        ToCounts(GetAllDropItems().Where(entry => entry.Item is { IsBase: true } ? needBase : needOther));

    /// <summary>The table's own items; nested tables are not entered.</summary>
    public List<ItemCount> GetItems() => ToCounts(DropItems.Where(entry => entry.Item != null));

    public int GetMoney1() => DropItems.Find(entry => entry.Item?.ModelId == Item.MONEY1)?.Count ?? 0;

    private static List<ItemCount> ToCounts(IEnumerable<DropItem> entries) =>
        [.. entries.Select(entry => new ItemCount(entry.Item, entry.Count))];

    private static List<DropItem> DrawOne(List<DropItem> candidates)
    {
        var roll = Rng.Value * candidates.Sum(entry => entry.Percent);
        var runningSum = 0;
        foreach (var entry in candidates)
        {
            runningSum += entry.Percent;
            if (runningSum >= roll)
                return [entry];
        }

        return [];
    }

    private static List<DropItem> RollAll(List<DropItem> candidates)
    {
        var roll = Rng.Value * FULL_PERCENT;
        return candidates.FindAll(entry => entry.Percent >= roll);
    }

    [OnDeserialized]
    private void OnDeserialized(StreamingContext context)
    {
        foreach (var (index, target) in _targets ?? [])
        {
            if (_counts?.ContainsKey(index) != true || _percents?.ContainsKey(index) != true)
                throw new JsonSerializationException($"Drop entry {index} lacks its \"cnt\" or \"prc\"");

            DropItems.Add(new DropItem(target, _counts[index] ?? 0, _percents[index]));
        }

        (_targets, _counts, _percents) = (null, null, null);
    }
}
