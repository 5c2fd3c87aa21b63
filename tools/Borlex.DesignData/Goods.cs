/*
 * Gives each item as a stack of one, which the caller multiplies to get an amount. Fixed items
 * have ids below 100 or the single id 114, while scrolls, random pieces, skins and equipment get
 * theirs from a base plus a slot, rank or set. These ranges share one number space, so a new item
 * must stay clear of all of them.
 */
namespace Borlex.DesignData;

/// <summary>One of each item, so that a reward reads <c>Gems * 50</c>. Saved profiles hold these ids: never renumber them.</summary>
internal static class Goods
{
    public const int HOUR = 3600;
    public const int DAY = 24 * HOUR;

    public static Stack Coins => One(1);
    public static Stack Gems => One(2);
    public static Stack Exp => One(3);
    public static Stack Energy => One(4);
    public static Stack Revival => One(5);
    public static Stack Heal => One(6);
    public static Stack NoAds => One(7);
    public static Stack Shuffle => One(8);
    public static Stack EndlessEnergy => One(10);
    public static Stack EndlessHour => One(11);
    public static Stack PatrolGold => One(20);
    public static Stack CoinPouch => One(21);
    public static Stack CoinSack => One(22);
    public static Stack CoinCart => One(23);
    public static Stack AnyScroll => One(30);
    public static Stack BlueKey => One(40);
    public static Stack PurpleKey => One(41);
    public static Stack SuperKey => One(42);
    public static Stack BlueChest => One(50);
    public static Stack PurpleChest => One(51);
    public static Stack SuperChest => One(52);
    public static Stack FeaturedChest => One(53);
    public static Stack Nugget => One(60);
    public static Stack LotteryTicket => One(61);
    public static Stack SupplyCrate => One(62);
    public static Stack ChooseBetter => One(70);
    public static Stack ChooseExcellent => One(71);
    public static Stack ChooseEpic => One(72);
    public static Stack ChooseSuper => One(73);
    public static Stack AnySuperPiece => One(114);

    /// <summary>
    /// Slot numbers start the scrolls right after AnyScroll, and have to stay below 10 to keep
    /// clear of BlueKey at 40.
    /// </summary>
    public static Stack Scroll(Slot slot) => One(AnyScroll.Id + slot.Number);

    /// <summary>
    /// Rank 11 gives 111, which leaves 114 free for AnySuperPiece.
    /// </summary>
    public static Stack AnyPiece(int rank) => One(100 + rank);

    public static Stack GoodPiece(Slot slot) => One(120 + slot.Number);

    /// <summary>
    /// Each set has ten ids, so a part's number must be below 10.
    /// </summary>
    public static Stack Skin(int set, SkinPart part) => One(200 + 10 * set + (int)part);

    /// <summary>
    /// Slot 1, family 4 at rank 11 gives 1411. A family number above 9 would run into the next
    /// slot's ids.
    /// </summary>
    public static Stack Piece(Family family, int rank) => One(1000 * family.Slot.Number + 100 * family.Number + rank);

    private static Stack One(int id) => new(id, 1);
}
