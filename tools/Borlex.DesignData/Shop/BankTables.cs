/*
 * Builds the table of products priced in dollars and the table of cards for the shop screen. Both
 * start from All, which is put together anew at each access; Cards also walks ShopTables.All, so
 * one table shows positions and products alike. Product ids come from fixed ranges plus a place in
 * a price list, and Table.Add throws when two ids meet. Members left null, such as a missing
 * limit, are dropped when the JSON is written.
 */
using static Borlex.DesignData.Card;

namespace Borlex.DesignData;

/// <summary>What is sold for money, and the cards of the shop screen.</summary>
internal static class BankTables
{
    private const string NETWORK = "and_ru";
    private const int NO_ADS = 10;

    /// <summary>A card's id is that of its shop position, or this plus that of its product.</summary>
    private const int PRODUCT_CARDS = 10000;

    /// <summary>
    /// A pack's place gives both its id and its name, so one inserted in the middle renumbers those
    /// after it. Nine packs fit at most: a tenth would take id 10, which is NO_ADS.
    /// </summary>
    private static readonly (int Dollars, int Gems)[] GemPacks = [(1, 100), (5, 550), (10, 1200), (20, 2600), (50, 7000), (100, 15000)];
    private static readonly int[][] PassDollars = [[5, 15], [10, 25]];
    private static readonly int[][] PeriodDollars = [[1, 3], [5, 10], [20, 50]];
    private static readonly int[] PiggyBankDollars = [2, 5, 10];
    private static readonly int[] GoldRushDollars = [1, 3, 5, 10];

    // A product that unlocks something else holds no items: they come from the pass or the offer.
    private static IEnumerable<Product> All =>
    [
        .. GemPacks.Select((pack, place) => new Product(1 + place, $"gems_{place + 1}", pack.Dollars, Gems * pack.Gems)
        {
            Card = new(Groups.Gems, Looks.Green),
            HasPicture = true,
        }),
        new(NO_ADS, "no_ads", 5, NoAds) { Limit = 1, Card = new(Groups.NoAds, Looks.NoAds) },
        .. Enumerable.Range(1, Chapters.Count).Select(ChapterKit),
        .. Ranked(PassDollars, PassRank, "pass"),
        .. Ranked(PeriodDollars, PeriodPack, "period"),
        .. PiggyBankDollars.Select((dollars, place) => new Product(301 + place, $"piggy_bank_{place + 1}", dollars)),
        .. GoldRushDollars.Select((dollars, place) => new Product(401 + place, $"gold_rush_{place + 1}", dollars)),
    ];

    /// <summary>
    /// Pass and rank count from 1, so rank 2 of pass 1 is 112. A rank above 9 would run into the
    /// ids of the next pass.
    /// </summary>
    public static int PassRank(int pass, int rank) => 100 + 10 * pass + rank;

    public static int PeriodPack(int period, int place) => 200 + 10 * period + place;

    public static Table Products() => Table.Of(All, product => product.Id, product => new
    {
        id = product.Id,
        uni_pos = product.Name,
        tier = product.Dollars,
        weight_usd = product.Dollars,
        sort = product.Id,
        count = product.Limit,
        sn_data = product.Items.Length > 0 ? new Table { [NETWORK] = new { items = product.Items } } : null,
    });

    /// <summary>
    /// Positions keep their own ids, and products are shifted because the two ranges overlap: the
    /// kit of chapter 10 is product 30, as chest_blue is position 30, so its card becomes 10030.
    /// </summary>
    public static Table Cards()
    {
        var cards = new Table();
        foreach (var position in ShopTables.All)
        {
            if (position.Card is { } card)
                cards.Add(position.Id, CardRecord(position.Id, card, position.Id, null));
        }

        foreach (var product in All)
        {
            if (product.Card is { } card)
                cards.Add(PRODUCT_CARDS + product.Id, CardRecord(PRODUCT_CARDS + product.Id, card, null, product));
        }

        return cards;
    }

    /// <summary>
    /// Cards passes either a position id or a product, so just one of shop_pos and bank_pos is
    /// written. Adding 1 to a null Chapter stays null, which leaves both chapter members out for
    /// anything but a kit.
    /// </summary>
    private static object CardRecord(int id, Card card, int? positionId, Product? product) => new
    {
        id,
        group_id = card.Group,
        card_type = card.Look,
        sort = card.Sort,
        shop_pos = positionId,
        bank_pos = product?.Id,
        advert_id = card.Advert,
        sale = card.Sale,
        icon = product is { HasPicture: true } ? product.Name : null,
        schapter = product?.Chapter,
        echapter = product?.Chapter + 1,
    };

    /// <summary>
    /// The division drops the remainder, so the key multiplier is 1 for chapters 1 and 2, 2 for
    /// chapters 3 to 5, and 3 from chapter 6.
    /// </summary>
    private static Product ChapterKit(int chapter) => new(
        20 + chapter, $"chapter_kit_{chapter}", Curves.KitDollars(chapter),
        Gems * Curves.KitGems(chapter), Coins * (5 * Curves.RunCoins(chapter)), PurpleKey * (1 + chapter / 3), AnyScroll * (10 * chapter))
    {
        Limit = 1,
        Chapter = chapter,
        Card = new(Groups.ChapterKits, Looks.ChapterKit),
    };

    /// <summary>
    /// Row and column are indexes from 0 and are raised to count from 1: the 10 in the second row
    /// of PassDollars becomes product 121, named pass_2_1.
    /// </summary>
    private static IEnumerable<Product> Ranked(int[][] prices, Func<int, int, int> idOf, string name) => prices.SelectMany((row, owner) =>
        row.Select((dollars, place) => new Product(idOf(owner + 1, place + 1), $"{name}_{owner + 1}_{place + 1}", dollars)));

    private sealed record Product(int Id, string Name, int Dollars, params Stack[] Items)
    {
        public int? Limit { get; init; }
        public int? Chapter { get; init; }
        public Card? Card { get; init; }
        public bool HasPicture { get; init; }
    }
}
