namespace Borlex.User;

/// <summary>Fills the slots of a daily shop with packs, whose discounts come out of a random budget.</summary>
internal sealed class DailyPackDraw
{
    // A pack with this discount can be drawn whatever is left of the budget.
    private const int ALWAYS_ALLOWED_SALE = 10;

    private readonly DailyShop _shop;
    private readonly List<StaticBankPack> _pool;
    private int _saleLeft;

    private DailyPackDraw(DailyShop shop)
    {
        _shop = shop;
        _pool = [.. Game.Static.BankPacks.All.Values.Where(pack => pack.GroupId == UserBankPacks.DAILY_GROUP_ID)];
        _saleLeft = Rng.Range(shop.SumSaleMin, shop.SumSaleMax + 1);
    }

    /// <summary>The ids of the packs in slot order; a slot without a candidate adds nothing.</summary>
    public static List<int> Draw(DailyShop shop) =>
        [.. shop.Items.Select(new DailyPackDraw(shop).Fill).OfType<StaticBankPack>().Select(pack => pack.Id)];

    private StaticBankPack? Fill(DailyShopItem slot) => slot.Type switch
    {
        DailyShopItemType.DAILY_MONEY => _pool.Find(pack => pack.GetShopItem() is { } shopItem && shopItem.ModelId == slot.Data),
        DailyShopItemType.SCROLL => Take(item => item.IsScroll),
        DailyShopItemType.EQUIP when _shop.Ranks.RandomElementByWeight(rank => rank.Probability) is { } drawn =>
            Take(item => item is StaticEquipmentItem piece && piece.Rank == drawn.Rank),
        _ => null,
    };

    private StaticBankPack? Take(Func<Item, bool> fits)
    {
        var drawn = _pool
            .Where(pack => pack.GetShopItem()?.BuyItem is { } item && fits(item))
            .Where(pack => pack.Sale == ALWAYS_ALLOWED_SALE || (pack.Sale > 0 && pack.Sale < _saleLeft))
            .RandomElement();
        if (drawn == null)
            return null;

        _pool.Remove(drawn);
        _saleLeft -= drawn.Sale;
        return drawn;
    }
}
