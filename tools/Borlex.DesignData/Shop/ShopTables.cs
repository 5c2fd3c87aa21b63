/*
 * Builds the tables of shop positions, chests and daily shops. Positions writes every entry of All
 * under its id, and BankTables.Cards reads the same list to make a card for each entry that has
 * one, so a change here reaches both. Strings tie the tables together: the keys in Chests are also
 * position codes, and DailySlots supplies both codes and slot types. Ids must be unique, since
 * Table.Of throws on a repeat.
 */
using static Borlex.DesignData.Card;

namespace Borlex.DesignData;

/// <summary>What is sold for coins, gems, keys and adverts. The settings file names the positions below 30.</summary>
internal static class ShopTables
{
    private const int SCROLLS_PER_PACK = 10;
    private const int SCROLL_PACK_COINS = 1500;

    /// <summary>A little under a day, so that playing at the same hour each day never finds it locked.</summary>
    private const int FREE_DAILY = 20 * HOUR;

    // A daily slot can always take a 10 % sale, however little of the day's budget is left.
    private static readonly int[] Sales = [10, 30, 50];
    /// <summary>
    /// Order matters: All takes the first two entries by index as the codes of positions 50 and 51,
    /// while DailyShop writes the whole list as slot types, repeats included.
    /// </summary>
    private static readonly string[] DailySlots = ["daily_money_gems", "daily_money_coins", "scroll", "scroll", "equip", "equip"];

    /// <summary>
    /// Scroll deals get 100 + 10 * slot number + place in Sales, so the weapon's are 110 to 112 and
    /// the vest's 160 to 162. An equipment deal uses the id of its piece, which must therefore stay
    /// clear of all the ids here. Its sale rotates with family and rank: the first family gets 30,
    /// 50 and 10 for ranks 1 to 3, the second 50, 10 and 30, so each family has every sale once.
    /// </summary>
    public static IEnumerable<Position> All =>
    [
        new(1, "energy_1", Energy * 15, Gems * 30),
        new(2, "energy_2", Energy * 15, Gems * 50),
        new(3, "energy_3", Energy * 15, Gems * 80),
        new(4, "energy_ad", Energy * 5) { Advert = AdPoint.Energy },
        new(10, "revival_ad", Revival) { Advert = AdPoint.Revival },
        new(11, "revival_1", Revival, Gems * 30),
        new(12, "revival_2", Revival * 2, Gems * 60),
        new(13, "revival_need_1", Revival, Revival),
        new(14, "revival_need_2", Revival * 2, Revival * 2),
        new(15, "heal_ad", Heal) { Advert = AdPoint.Heal },
        new(20, "shuffle_ad", Shuffle) { Advert = AdPoint.Shuffle },
        new(21, "shuffle_1", Shuffle, Gems * 5),
        new(22, "shuffle_2", Shuffle, Gems * 10),
        new(23, "shuffle_3", Shuffle, Gems * 20),
        new(30, "chest_blue", BlueChest, BlueKey, Gems * 60) { Card = new(Groups.Chests, Looks.BigBlue, Advert: AdPoint.BlueChest) },
        new(31, "chest_purple", PurpleChest, PurpleKey, Gems * 200) { Card = new(Groups.Chests, Looks.BigGold, Advert: AdPoint.RareChest) },
        new(32, "chest_s_grade", SuperChest, SuperKey, Gems * 300) { Card = new(Groups.Vault, Looks.Gold) },
        new(33, "chest_s_grade_10", SuperChest * 10, SuperKey * 10, Gems * 2700) { Card = new(Groups.Vault, Looks.Gold) },
        new(34, "chest_featured", FeaturedChest, SuperKey, Gems * 300),
        new(35, "chest_featured_10", FeaturedChest * 10, SuperKey * 10, Gems * 2700),
        new(40, "coins_1", CoinPouch, Gems * 25) { Card = new(Groups.Coins, Looks.Gray) },
        new(41, "coins_2", CoinSack, Gems * 90) { Card = new(Groups.Coins, Looks.Gray) },
        new(42, "coins_3", CoinCart, Gems * 240) { Card = new(Groups.Coins, Looks.Gray) },
        new(45, "lottery_ticket", LotteryTicket, Gems * 20),
        DailyGift(50, DailySlots[0], Gems * 20, AdPoint.DailyGems),
        DailyGift(51, DailySlots[1], CoinPouch, AdPoint.DailyCoins),
        .. Slot.All.SelectMany(slot => Sales.Select((sale, place) =>
            DailyDeal(100 + 10 * slot.Number + place, Scroll(slot) * SCROLLS_PER_PACK, Coins * SCROLL_PACK_COINS, sale))),
        .. Families.All.Where(family => !family.IsSuper).SelectMany((family, place) => Enumerable.Range(1, 3).Select(rank =>
            DailyDeal(Piece(family, rank).Id, Piece(family, rank), Gems * Curves.PieceGems(rank), Sales[(place + rank) % Sales.Length]))),
    ];

    public static Table Positions() => Table.Of(All, position => position.Id, position => new
    {
        id = position.Id,
        code = position.Code,
        item = position.Sells.Id,
        cnt = position.Sells.Count,
        it_in = position.Prices.Length > 0 ? position.Prices : null,
        advert_id = position.Advert,
        free_range = position.FreeEvery,
    });

    /// <summary>
    /// The chances of each everyday list add up to 100, as in 60 + 36 + 4; raise one only by
    /// lowering another. The positions that sell ten chests at once have no entry here, as they
    /// hold the same chest item with a larger count.
    /// </summary>
    public static Table Chests() => new()
    {
        ["chest_blue"] = Chest(8 * HOUR, [(10, AnyPiece(3))], (AnyPiece(1), 70), (AnyPiece(2), 30)),
        ["chest_purple"] = Chest(2 * DAY, [(10, AnyPiece(4))], (AnyPiece(2), 60), (AnyPiece(3), 36), (AnyPiece(4), 4)),
        ["chest_s_grade"] = VaultChest(AnySuperPiece),
        ["chest_featured"] = VaultChest(Piece(Families.CoreLance, Curves.FIRST_SUPER_RANK)),
    };

    // Each must ask for at least the level and the map of the one before, or some players match none.
    public static Table DailyShops() => new()
    {
        [1] = DailyShop(1, level: 1, map: 1, 75, 25),
        [2] = DailyShop(2, level: 10, map: 4, 40, 45, 15),
        [3] = DailyShop(3, level: 20, map: 7, 15, 45, 40),
    };

    /// <summary>
    /// It has no prices, so Positions leaves out it_in. The advert goes both to the position and to
    /// its card, which are written to different tables.
    /// </summary>
    private static Position DailyGift(int id, string code, Stack sells, AdPoint advert) =>
        new(id, code, sells) { Advert = advert, FreeEvery = FREE_DAILY, Card = new(Groups.Daily, Looks.Blue, Advert: advert) };

    /// <summary>
    /// The same sale lowers the price and goes on the card, so the percentage shown matches the
    /// price charged. Callers pass the full price.
    /// </summary>
    private static Position DailyDeal(int id, Stack sells, Stack price, int sale) =>
        new(id, $"daily_deal_{id}", sells, price with { Count = Curves.Discounted(price.Count, sale) })
        {
            Card = new(Groups.Daily, Looks.Gray, sale),
        };

    /// <summary>
    /// The 30 must stand before the 10: opening 30 fits both divisors, and in the other order the
    /// grand prize would never be reached. The prize is also in the everyday list, where 45 + 44 +
    /// 9 + 2 make 100.
    /// </summary>
    private static object VaultChest(Stack grandPrize) =>
        Chest(null, [(30, grandPrize), (10, AnyPiece(4))], (AnyPiece(2), 45), (AnyPiece(3), 44), (AnyPiece(4), 9), (grandPrize, 2));

    // The first divisor that fits wins, so the rarest comes first and the everyday table last.
    private static object Chest(int? advertTime, (int Every, Stack Prize)[] guarantees, params (Stack Prize, int Chance)[] everyday)
    {
        var rems = Table.Of(guarantees, sure => sure.Every, sure => new[] { Reward(sure.Prize, 100) });
        // Every number divides by 1, so this entry catches whatever the guarantees leave. A
        // guarantee with Every 1 would make Add throw on the repeated key.
        rems.Add(1, everyday.Select(reward => Reward(reward.Prize, reward.Chance)));
        return new { ad_time = advertTime, rems };
    }

    private static object Reward(Stack prize, int chance) => new { items = new[] { prize }, chance };

    /// <summary>
    /// The place of a percent is its rank, counted from 1, and each caller's percents add up to
    /// 100. Shop 1 passes only two, so it has no entry for rank 3.
    /// </summary>
    private static object DailyShop(int id, int level, int map, params int[] rankPercents) => new
    {
        id,
        need_level = level,
        need_map = map,
        sum_sale_min = 100,
        sum_sale_max = 170,
        data = DailySlots.Select(type => new { type }),
        ranks = rankPercents.Select((prob, place) => new { rank = place + 1, prob }),
    };
}
