namespace Borlex.Static;

/// <summary>The catalogue of shop cards.</summary>
public sealed class StaticBankPacks : StaticCollection<StaticBankPack>
{
    public StaticBankPacks(IEnumerable<KeyValuePair<int, StaticBankPack>> records) : base(records) => TakeIdsFromKeys();

    public StaticBankPack? GetByShopItem(ShopItem shopItem) => All.Values.FirstOrDefault(pack => pack.ShopPos == shopItem.Id);
}
