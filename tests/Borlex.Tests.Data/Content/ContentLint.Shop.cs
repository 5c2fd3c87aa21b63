/*
 * Checks what the game sells or hands out: shop positions, chests, daily shops, bank products and
 * packs, passes and period offers. Run finds the [Rule] methods by reflection and calls them on
 * one instance, so they must stay private instance methods with no parameters and no result. Each
 * puts the current record's name in _place, and Goods, Found, Text and Picture add their problems
 * under it and go on, so one run can report many faults.
 */
namespace Borlex.Tests.Data;

public sealed partial class ContentLint
{
    /// <summary>
    /// DailyShops searches only the bank packs of this group for what its slots and ranks need.
    /// </summary>
    private const int DAILY_GROUP = 6;

    [Rule]
    private void Shop()
    {
        foreach (var position in Each("shop", Data.Shop.All))
        {
            Goods([new ItemCount(position.itemId, position.Count)]);
            // An ad position is not asked for prices, since Goods reports a missing or empty list
            // as a problem.
            if (!position.IsAd)
                Goods(position.prices);
        }

        foreach (var chest in Each("shop_chests", Data.Shop.chests))
        {
            // A chest pays from the first table whose divisor fits. The keys 10, 1 pass; in 1, 10
            // the 1 would fit every opening and hide the 10.
            var divisors = chest.remainderRewards.Keys.ToList();
            Check(divisors is [.., 1] && divisors.SequenceEqual(divisors.OrderDescending()),
                "the rarest divisor must come first and 1 last");
            foreach (var reward in chest.remainderRewards.Values.SelectMany(table => table))
            {
                Positive(reward.Chance);
                Goods(reward.Items);
            }
        }
    }

    [Rule]
    private void DailyShops()
    {
        var pool = Data.BankPacks.All.Values.Where(pack => pack.GroupId == DAILY_GROUP).Select(pack => pack.GetShopItem()).ToList();
        foreach (var shop in Each("daily_shop", Data.DailyShops.All))
        {
            Check(shop.Items.Count <= Data.Settings.DailyShopItems.Count, "the settings give some of its slots no count");
            // Needs of level 10, map 2 and level 5, map 6 give 5 * -4 = -20: a player at level 12,
            // map 6 reaches both maxima, yet no shop holds both. A shop compared with itself gives
            // 0 and passes.
            Check(Data.DailyShops.All.Values.All(other => (other.NeedLevel - shop.NeedLevel) * (other.NeedMap - shop.NeedMap) >= 0),
                "level and map must rise together, or some players match no shop");
            foreach (var slot in shop.Items.Where(slot => slot.Type == DailyShopItemType.DAILY_MONEY))
                Found(pool.Find(position => position?.ModelId == slot.Data), $"daily pack for \"{slot.Data}\"");

            foreach (var rank in shop.Ranks.Select(entry => entry.Rank))
                Found(pool.Find(position => (position?.BuyItem as StaticEquipmentItem)?.Rank == rank), $"daily pack of rank {rank}");
        }

        // The loop has ended, so a problem here is blamed on the file and not on its last record.
        Found(Data.DailyShops.GetAvailable(1, 1), "shop for a new player");
    }

    [Rule]
    private void Bank()
    {
        foreach (var product in Each("bank", Data.Bank.All))
        {
            Check(product.SnAllowed, "it is not offered on this network");
            // The product counts itself, so 1 means unique, and a shared id is reported on each
            // record that has it.
            Check(Data.Bank.All.Values.Count(other => other.UniversalPosition == product.UniversalPosition) == 1,
                "its product id is shared");
            Text($"bank_{product.Id}");
        }

        foreach (var pack in Each("bank_packs", Data.BankPacks.All))
        {
            Text($"shop_group_{pack.GroupId}");
            if (pack.Icon != null)
                Picture($"img/shop/{pack.Icon}");

            // A pack without a shop position gives its own items or else those of its bank
            // product; if neither has a list, Goods reports it.
            if (pack.ShopPos != null)
                Found(pack.GetShopItem(), $"shop position {pack.ShopPos}");
            else
                Goods(pack.BuyItems ?? Data.Bank[pack.BankPos ?? 0]?.Items);
        }
    }

    [Rule]
    private void PassesAndPeriodOffers()
    {
        // Shared by both loops, so that a pass and an offer cannot claim the same product.
        var taken = new HashSet<int>();
        foreach (var pass in Each("pass", Data.Passes.All))
        {
            Text($"pass_desc_{pass.Id}");
            Picture($"img/passes/pass_{pass.Id}");
            Picture($"img/passes/icon_{pass.Id}");
            foreach (var id in pass.BankPositions.Values.Where(id => id != 0))
                Unlocker(id);

            foreach (var (level, ranks) in pass.Thresholds)
            {
                Found(Data.GlobalPlayerLevels[level], $"player level {level}");
                Check(ranks.Length == pass.BankPositions.Count, $"level {level} must have a reward for each rank");
                Array.ForEach(ranks, rank => Goods(rank.Reward));
            }
        }

        foreach (var offer in Each("period_offers", Data.PeriodOffers.All))
        {
            var period = $"{offer.PeriodType}".ToLowerInvariant();
            Text(period);
            Text($"po_title_{period}");
            Text($"po_desc_{period}");
            Picture($"img/period_offers/icon_{period}");
            foreach (var pack in offer.Packs)
            {
                Goods(pack.Reward);
                if (pack.BankPosition is { } id)
                    Unlocker(id);
            }
        }

        // Add returns false for an id already claimed, so the second claimant gets the blame.
        void Unlocker(int id) =>
            Check(taken.Add(id) && Data.Bank[id] is { Items: null or [] }, $"product {id} must exist, hold no items and sell only this");
    }
}
