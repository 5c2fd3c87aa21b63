namespace Borlex.Static;

/// <summary>The catalogue of shop positions, and the reward tables of the chests among them.</summary>
public sealed class ShopItems(IEnumerable<KeyValuePair<int, ShopItem>> records, OrderedDictionary<string, ShopChest>? chestsByCode)
    : StaticCollectionCode<ShopItem>(records)
{
    internal readonly OrderedDictionary<string, ShopChest> chests = chestsByCode ?? [];

    public ShopItem? GetByItem(Item item)
    {
        var position = All.Values.FirstOrDefault(position => position.BuyItem == item);
        if (position == null)
            GameLogger.Error($"Shop item from {item} not found");

        return position;
    }

    public ShopChest? GetChestByItem(Item item)
    {
        if (!chests.TryGetValue(item.ModelId, out var chest))
            GameLogger.Error($"Shop chest from {item} not found");

        return chest;
    }
}
