/*
 * Sums, merges, splits and scales lists of item counts. MergeItemCounts and Extract change the
 * list they are called on and the entries in it, then drop what IsSpent finds at zero or below;
 * MergeItemCountsClone copies the origin first. GetUniqueItemCounts sums into a dictionary that
 * keeps insertion order, in which Squish may then fold several time items into one.
 */
namespace Borlex.Static;

/// <summary>Operations over lists of item counts.</summary>
public static class ItemCountExtension
{
    /// <summary>One new entry per item, in first-seen order, for the sums above zero.</summary>
    public static List<ItemCount> GetUniqueItemCounts(this IEnumerable<ItemCount> items) => items.GetUniqueItemCounts(false);

    /// <summary>When squishing, several items that add time to the same time item become one.</summary>
    public static List<ItemCount> GetUniqueItemCounts(this IEnumerable<ItemCount> target, bool squishTimeItems)
    {
        var sums = new OrderedDictionary<Item, int>();
        foreach (var entry in target)
        {
            // Entries whose item cannot be found are left out of the result.
            if (entry.Item is { } item)
                sums[item] = sums.GetValueOrDefault(item) + entry.Count;
        }

        if (squishTimeItems)
        {
            foreach (var code in Item.TimeItems)
                Squish(sums, code);
        }

        // A squished item is not in the catalogue and could not be found again by id, so the
        // entries must carry their items themselves.
        return [.. sums.Where(sum => sum.Value > 0)
            .Select(sum => squishTimeItems ? new ItemCountDirect(sum.Key, sum.Value) : new ItemCount(sum.Key, sum.Value))];
    }

    public static List<ItemCount> Clone(this IEnumerable<ItemCount> list) => [.. list.Select(entry => new ItemCount(entry))];

    /// <summary>Adds the target into the origin in place; entries that end at zero or below are removed.</summary>
    public static List<ItemCount> MergeItemCounts(this List<ItemCount> origin, IEnumerable<ItemCount>? target)
    {
        // A list of its own, because matched entries are removed from it below and the caller's
        // target must keep them.
        var rest = target?.ToList() ?? [];
        if (rest.Count == 0)
            return origin;

        foreach (var entry in origin)
        {
            entry.Count += rest.Where(other => other.Item == entry.Item).Sum(other => other.Count);
            // Once added, a count must go, or a second origin entry with the same item would add
            // it again and the tail would repeat it.
            rest.RemoveAll(other => other.Item == entry.Item);
        }

        // These are the target's own objects, not copies, so a later change to their counts shows
        // in both lists.
        origin.AddRange(rest);
        origin.RemoveAll(IsSpent);
        return origin;
    }

    public static List<ItemCount> MergeItemCountsClone(this IEnumerable<ItemCount> origin, IEnumerable<ItemCount>? target) =>
        origin.Clone().MergeItemCounts(target);

    /// <summary>Takes the target's counts out of the origin and answers what was there to take.</summary>
    public static List<ItemCount> Extract(this List<ItemCount> origin, IReadOnlyCollection<ItemCount> target)
    {
        var taken = new List<ItemCount>();
        if (target.Count == 0)
            return taken;

        foreach (var entry in origin)
        {
            if (target.FirstOrDefault(other => other.ItemId == entry.ItemId)?.Clone() is not { } part)
                continue;

            // Asked for 5 where the origin holds 3, this takes 3 and leaves 0, and the entry is
            // then removed.
            part.Count = Math.Min(part.Count, entry.Count);
            entry.Count -= part.Count;
            taken.Add(part);
        }

        origin.RemoveAll(IsSpent);
        taken.RemoveAll(IsSpent);
        return taken;
    }

    /// <summary>What the player lacks to pay the price.</summary>
    public static List<ItemCount> PlayerNeededAmount(this IEnumerable<ItemCount> priceCounts) =>
        [.. priceCounts.Where(price => !price.EnoughInUser).Select(price => new ItemCount(price.Item, price.Count - price.UserCount))];

    public static T RemoveReplaceIcons<T>(this T list) where T : IEnumerable<ItemCount>
    {
        foreach (var entry in list)
            entry.RemoveReplaceIcon();

        return list;
    }

    public static T Multiply<T>(this T target, int mult) where T : ICollection<ItemCount>, new()
    {
        var result = new T();
        // Null entries keep their place; the others become plain counts without a replacement
        // icon.
        foreach (var entry in target)
            result.Add(entry is { } known ? new ItemCount(known.ItemId, known.Count * mult) : entry!);

        return result;
    }

    private static bool IsSpent(ItemCount entry) => entry.Count <= 0;

    private static void Squish(OrderedDictionary<Item, int> sums, string timeItemCode)
    {
        var parts = sums.Where(sum => sum.Key.TimeItemId == timeItemCode).ToList();
        if (parts.Count < 2)
            return;

        // The new Value is the total time: two items of 3600 and one of 1800 give 9000, held with
        // a count of 1.
        var merged = new Item(parts.Sum(part => part.Key.Value * part.Value), timeItemCode, parts[0].Key.IconReplace);
        // Inserted while the last part still marks the place; removing the parts first would lose
        // the index.
        sums.Insert(sums.IndexOf(parts[^1].Key), merged, 1);
        foreach (var part in parts)
            sums.Remove(part.Key);
    }
}
