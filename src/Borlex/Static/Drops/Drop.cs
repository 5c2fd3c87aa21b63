/*
 * Holds a drop table and either rolls it for a user or lists its contents. Deserialization joins
 * three maps into DropItems, which the other methods read. Rolling and full listing both go
 * through Unfold, which walks nested tables and differs only in the entries it is told to take
 * from each. GenerateForUser passes Roll, so each nested table is rolled by its own condition;
 * GetAllDropItems passes the whole list and ignores percents. Nested tables and items are looked
 * up in Game.Static during the walk, so the catalogues must be loaded by then.
 */
using System.Runtime.Serialization;
using static Newtonsoft.Json.DefaultValueHandling;

namespace Borlex.Static;

/// <summary>A drop table: what a chest, a container or a reward gives.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Drop
{
    private const float FULL_PERCENT = 100;

    /// <summary>
    /// The three maps share their keys: one index names an entry's target, count and percent. They
    /// live only until OnDeserialized has joined them.
    /// </summary>
    [JsonProperty("it")] private OrderedDictionary<int, string>? _targets;
    [JsonProperty("cnt")] private Dictionary<int, int?>? _counts;
    [JsonProperty("prc")] private Dictionary<int, int>? _percents;

    [JsonProperty("condition", DefaultValueHandling = Ignore)] public DropCondition Condition { get; init; }

    public List<DropItem> DropItems { get; } = [];

    public static Drop GenerateForItems(IEnumerable<ItemCount> itemCounts, DropCondition condition)
    {
        var drop = new Drop { Condition = condition };
        // Equal weights of 1 make an OR table draw evenly among the items.
        drop.DropItems.AddRange(itemCounts.Select(entry => new DropItem(entry.Item, entry.Count, 1)));
        return drop;
    }

    /// <summary>Rolls the table. The same item may come more than once.</summary>
    public List<ItemCount> GenerateForUser(int userLevel)
    {
        var given = new List<ItemCount>();
        // A nested table is rolled when the walk enters it, so one that is picked in two places is
        // rolled twice, with separate results.
        Unfold(drop => drop.Roll(userLevel), entry => given.Add(new ItemCount(entry.Item, entry.Count)));
        return given;
    }

    /// <summary>The item entries, with nested tables unfolded in place.</summary>
    public List<DropItem> GetAllDropItems()
    {
        var all = new List<DropItem>();
        Unfold(drop => drop.DropItems, all.Add);
        return all;
    }

    public List<Item> GetAllItems() => [.. GetAllDropItems().Select(entry => entry.Item).OfType<Item>().Distinct()];

    /// <summary>
    /// Base items are kept by needBase, the rest by needOther; true for both keeps everything.
    /// </summary>
    public List<ItemCount> GetItems(bool needBase, bool needOther) =>
        ToCounts(GetAllDropItems().Where(entry => entry.Item is { IsBase: true } ? needBase : needOther));

    /// <summary>The table's own items; nested tables are not entered.</summary>
    public List<ItemCount> GetItems() => ToCounts(DropItems.Where(entry => entry.Item != null));

    /// <summary>
    /// Looks only at the table's own entries, takes the first match and does not sum several.
    /// </summary>
    public int GetMoney1() => DropItems.Find(entry => entry.Item?.ModelId == Item.MONEY1)?.Count ?? 0;

    private List<DropItem> Roll(int userLevel)
    {
        // Entries without an item, such as nested tables, pass the level test here; a nested table
        // tests its own items when it is rolled.
        var candidates = DropItems.FindAll(entry => entry.Item is not { } item || item.NeedLevel <= userLevel);
        return Condition switch
        {
            DropCondition.OR => DrawOne(candidates),
            DropCondition.AND => RollAll(candidates),
            _ => [],
        };
    }

    // Depth first and in order, with a stack of its own, so that a long chain of tables cannot exhaust the thread's. A table that is
    // met again inside itself gives nothing there: the design data must hold no ring, but a roll must end whatever they hold.
    private void Unfold(Func<Drop, IEnumerable<DropItem>> entriesOf, Action<DropItem> give)
    {
        // Holds the tables on the path from the root to the current one, not all those visited.
        // Compared by reference, so two tables with equal content stay distinct.
        var open = new HashSet<Drop>(ReferenceEqualityComparer.Instance) { this };
        var stack = new Stack<(Drop Table, IEnumerator<DropItem> Entries)>();
        stack.Push((this, entriesOf(this).GetEnumerator()));
        var ring = 0;
        while (stack.TryPeek(out var top))
        {
            if (!top.Entries.MoveNext())
            {
                // Leaving a table takes it off the path, so a later sibling entry may enter it
                // again; without this a repeated table would be mistaken for a ring.
                open.Remove(top.Table);
                stack.Pop();
            }
            else if (top.Entries.Current is { Item: not null } entry)
            {
                give(entry);
            }
            else if (top.Entries.Current.Drop is { } nested)
            {
                // Add fails only for a table that is still open. Testing it first also means that
                // a table inside itself is not rolled again.
                if (open.Add(nested))
                    stack.Push((nested, entriesOf(nested).GetEnumerator()));
                else
                    ring = top.Entries.Current._drop;
            }
        }

        // Logged once after the walk, with the id of the last ring met, however many there were.
        if (ring != 0)
            GameLogger.Error($"Drop table {ring} reaches itself; it gives nothing inside itself");
    }

    private static List<ItemCount> ToCounts(IEnumerable<DropItem> entries) =>
        [.. entries.Select(entry => new ItemCount(entry.Item, entry.Count))];

    /// <summary>
    /// Draws by running sum. With weights 1 and 3 and an Rng.Value of 0.5, the roll is 2: the sum 1
    /// falls short, 4 reaches it, and the second entry is given. The total covers only the
    /// candidates, so entries barred by level leave their share to the others. No candidates give
    /// an empty list.
    /// </summary>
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

    /// <summary>
    /// All entries share one roll, so their chances are not independent: a roll of 30 gives the
    /// entries with 100 and 40 but not 20, and the 20 never comes without the 40.
    /// </summary>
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
            // A missing key stops loading, whereas a count that is present but null passes and
            // becomes 0 below.
            if (_counts?.ContainsKey(index) != true || _percents?.ContainsKey(index) != true)
                throw new JsonSerializationException($"Drop entry {index} lacks its \"cnt\" or \"prc\"");

            DropItems.Add(new DropItem(target, _counts[index] ?? 0, _percents[index]));
        }

        (_targets, _counts, _percents) = (null, null, null);
    }
}
