/*
 * Keeps the shop cards by id and finds the first one that sells a given shop item.
 */
namespace Borlex.Static;

/// <summary>The catalogue of shop cards.</summary>
public sealed class StaticBankPacks(IEnumerable<KeyValuePair<int, StaticBankPack>> records) : StaticCollection<StaticBankPack>(records)
{
    public StaticBankPack? GetByShopItem(ShopItem shopItem) => All.Values.FirstOrDefault(pack => pack.ShopPos == shopItem.Id);
}
