namespace Borlex.Static;

/// <summary>The catalogue of shop positions, and the reward tables of the chests among them.</summary>
public sealed class ShopItems : StaticCollectionCode<ShopItem>
{
    internal readonly OrderedDictionary<string, ShopChest> chests;

    /// <summary>Throws for a price below 0, which would pay the buyer.</summary>
    public ShopItems(IEnumerable<KeyValuePair<int, ShopItem>> records, OrderedDictionary<string, ShopChest>? chestsByCode)
        : base(records)
    {
        chests = chestsByCode ?? [];
        foreach (var position in All.Values)
        {
            if (position.prices?.FirstOrDefault(price => price?.Count < 0) is { } price)
                throw new InvalidDataException($"Shop position {position.Id} has a price of {price.Count}");
        }
    }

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
