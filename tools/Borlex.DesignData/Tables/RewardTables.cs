/*
 * Builds the reward tables for the login calendar, the timed gifts, the two passes and the period
 * offers. Passes does the most work: for each pass, step and rank it asks PassReward for one
 * stack, which is a fixed prize from PassPrizes or else the next in a rotation. PassLevel turns a
 * pass and step into the level that keys the row and sizes the gems. Ranks and sold packs take
 * their ids from BankTables, so the two classes have to agree on pass, rank, period and place
 * numbers.
 */
namespace Borlex.DesignData;

/// <summary>The login calendar, the gifts of the first day, the passes and the period offers.</summary>
internal static class RewardTables
{
    private const int STEPS_PER_PASS = 15;
    private const int LEVELS_PER_PASS_STEP = 2;

    /// <summary>
    /// The position in the array is the day, so inserting a row moves the later days. The last day
    /// pays three stacks together.
    /// </summary>
    private static readonly Stack[][] Week =
    [
        [Coins * 500], [Gems * 40], [AnyScroll * 12], [BlueKey * 2], [CoinSack], [EndlessHour], [PurpleKey, Gems * 100, Revival],
    ];

    // One every second day; the game repeats the last five every ten days.
    private static readonly Stack[][] StreakChests =
    [
        [GoodPiece(Slot.Weapon)], [GoodPiece(Slot.Vest), GoodPiece(Slot.Helmet)], [GoodPiece(Slot.Gloves), GoodPiece(Slot.Boots)],
        [GoodPiece(Slot.Jetpack), Gems * 100], [ChooseExcellent],
        [SupplyCrate * 2], [Gems * 100], [PurpleKey], [SuperKey], [ChooseBetter],
    ];

    // By pass, rank and step; the other steps pay in rotation.
    private static readonly Dictionary<(int Pass, int Rank, int Step), Stack> PassPrizes = new()
    {
        [(1, 0, 2)] = Skin(1, SkinPart.Head),
        [(1, 0, 5)] = Skin(1, SkinPart.Body),
        [(1, 0, 8)] = Skin(1, SkinPart.Acc),
        [(1, 0, 15)] = ChooseExcellent,
        [(1, 1, 1)] = Skin(3, SkinPart.Head),
        [(1, 1, 6)] = Skin(3, SkinPart.Body),
        [(1, 1, 11)] = Skin(3, SkinPart.Acc),
        [(1, 1, 15)] = ChooseExcellent,
        [(1, 2, 1)] = ChooseExcellent,
        [(1, 2, 15)] = ChooseSuper,
        [(2, 0, 15)] = ChooseSuper,
        [(2, 1, 15)] = ChooseEpic,
        [(2, 2, 1)] = ChooseSuper,
        [(2, 2, 15)] = ChooseEpic,
    };

    /// <summary>
    /// Chests are keyed by day: index 0 becomes 2 * (0 + 1) = day 2 and index 9 becomes day 20.
    /// </summary>
    public static Table Daily() => new()
    {
        ["daily"] = new Table { ["items"] = Table.Numbered(Week, (_, items) => items) },
        ["chests"] = new Table { ["items"] = Table.Of(StreakChests.Index(), chest => 2 * (chest.Index + 1), chest => chest.Item) },
    };

    /// <summary>
    /// Each id is written twice, as the key and inside the record, and the two must stay the same.
    /// </summary>
    public static Table OneDayNotifs() => new()
    {
        [101] = new { id = 101, time = HOUR, rwrd = new[] { Energy * 10 } },
        [102] = new { id = 102, time = 5 * HOUR, rwrd = new[] { Coins * 500 } },
        [103] = new { id = 103, time = 12 * HOUR, rwrd = new[] { Gems * 50, BlueKey } },
    };

    /// <summary>
    /// Rank 0 has position 0 and no BankTables id; ranks 1 and 2 look theirs up. The three rewards
    /// of a step are listed in rank order, so their place in the list is the rank.
    /// </summary>
    public static Table Passes() => Table.UpTo(2, pass => new Table
    {
        ["id"] = pass,
        ["pos"] = new Dictionary<int, int> { [0] = 0, [1] = BankTables.PassRank(pass, 1), [2] = BankTables.PassRank(pass, 2) },
        ["thr"] = Table.Of(
            Enumerable.Range(1, STEPS_PER_PASS),
            step => PassLevel(pass, step),
            step => Enumerable.Range(0, 3).Select(rank => new { rwrd = new[] { PassReward(pass, rank, step) } })),
    });

    public static Table PeriodOffers() => new()
    {
        [1] = PeriodOffer(1, chapter: 1,
            new { aid = AdPoint.PeriodOffer, items = new[] { Gems * 15, AnyScroll * 3 } },
            Sold(1, 1, "200", Gems * 120, BlueKey, Energy * 15),
            Sold(1, 2, "300", Gems * 400, PurpleKey, CoinSack)),
        [2] = PeriodOffer(2, chapter: 3,
            new { items = new[] { Gems * 40, SupplyCrate } },
            Sold(2, 1, "300", Gems * 600, PurpleKey * 2, AnyScroll * 40),
            Sold(2, 2, "400", Gems * 1400, SuperKey * 4, CoinCart)),
        [3] = PeriodOffer(3, chapter: 5,
            new { items = new[] { Gems * 100, PurpleKey } },
            Sold(3, 1, "400", Gems * 2800, SuperKey * 8, ChooseExcellent),
            Sold(3, 2, "500", Gems * 7000, SuperKey * 20, ChooseSuper)),
    };

    /// <summary>
    /// The second pass carries on where the first ends, so their levels never overlap: pass 1
    /// covers levels 2 to 30 and pass 2 covers 32 to 60, two levels apart.
    /// </summary>
    private static int PassLevel(int pass, int step) => LEVELS_PER_PASS_STEP * (STEPS_PER_PASS * (pass - 1) + step);

    private static Stack PassReward(int pass, int rank, int step)
    {
        var gems = Gems * Curves.PassGems(PassLevel(pass, step));
        Stack[] rotation = rank switch
        {
            0 => [BlueKey * pass, gems, AnyScroll * (10 * pass), PurpleKey],
            1 => [gems * 4, PurpleKey * pass, CoinSack * pass, Revival * 2],
            _ => [SuperKey * (2 * pass), gems * 8, ChooseBetter * pass, CoinCart * pass],
        };
        // A fixed prize takes the place of the rotation's entry without shifting the rest, since
        // the index depends on the step alone. In pass 1, rank 0, step 5 pays the body skin
        // instead of blue keys, and step 6 still pays gems (5 % 4 = 1). A missing key yields null,
        // which is what lets the rotation through.
        return PassPrizes.GetValueOrDefault((pass, rank, step)) ?? rotation[(step - 1) % rotation.Length];
    }

    /// <summary>
    /// The order of data matters to callers here: the entry without a bid comes first, then the
    /// sold packs by place.
    /// </summary>
    private static object PeriodOffer(int period, int chapter, params object[] data) =>
        new { id = period, type = period, need_level = 1, need_chapter = chapter, data };

    private static object Sold(int period, int place, string value, params Stack[] items) =>
        new { bid = BankTables.PeriodPack(period, place), items, value };
}
