namespace Borlex.User;

/// <summary>Simulates the best that a player could wear: everything recycled and merged, and the best of each slot levelled up.</summary>
internal static class BestEquipment
{
    public static List<EquipmentItem> Reach(IReadOnlyList<EquipmentItem> owned, UserItems items)
    {
        var funds = new Dictionary<int, int> { [Game.Static.Items.Money1.Id] = items.Money1 };
        foreach (var scroll in Game.Static.Items.GetAllByType(ItemType.SCROLL))
            funds[scroll.Id] = items[scroll];
        foreach (var refund in owned.SelectMany(piece => piece.GetRecycleItems()))
            funds.Increase(refund.ItemId, refund.Count);

        var copies = owned.Select(piece => EquipmentItem.FromItem(piece.Item)).ToList();
        while (TryMergeOnce(copies))
        {
        }

        // The funds are shared, so the slot types that come first are served first.
        return [.. copies.GroupBy(copy => copy.Item.Type).Select(slot => LevelUp(Best(slot), funds))];
    }

    private static bool TryMergeOnce(List<EquipmentItem> copies)
    {
        foreach (var copy in copies.DistinctBy(copy => copy.Item))
        {
            var item = copy.Item;
            if (!UserEquipment.TryGetMergeData(copies, copy, out var rule) || rule.ResultRank <= item.Rank
                || Game.Static.Items.GetEquipment(item.BaseItem, rule.ResultRank) is not { } result)
                continue;

            // Only copies of the very same item are used up; free picks and other ranks cost nothing here.
            var used = copies.Where(other => other.Item == item).Take(rule.NeedRanks.Count(rank => rank == item.Rank)).ToList();
            copies.RemoveAll(used.Contains);
            copies.Add(EquipmentItem.FromItem(result));
            return true;
        }

        return false;
    }

    private static EquipmentItem Best(IEnumerable<EquipmentItem> copies) =>
        copies.OrderByDescending(copy => copy.Item.Rank).ThenByDescending(copy => copy.Item.Class == EquipmentClass.Super).First();

    private static EquipmentItem LevelUp(EquipmentItem copy, Dictionary<int, int> funds)
    {
        var level = copy.Level;
        while (level < copy.MaxLevel && TryPay(copy.GetLevelPrice(level), funds))
            level++;
        return EquipmentItem.FromItem(copy.Item, level);
    }

    private static bool TryPay(List<ItemCount> price, Dictionary<int, int> funds)
    {
        if (!price.TrueForAll(entry => funds.TryGetValue(entry.ItemId, out var held) && held >= entry.Count))
            return false;

        price.ForEach(entry => funds[entry.ItemId] -= entry.Count);
        return true;
    }
}
