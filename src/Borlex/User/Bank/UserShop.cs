namespace Borlex.User;

/// <summary>Buys shop items for game currency, for free or for a watched advert. Each buy resolves with the items received.</summary>
public sealed class UserShop
{
    /// <summary>When the price is checked and the player lacks it, the shop opens and the promise rejects.</summary>
    public Promise<List<ItemCount>> BuyItem(ShopItem shopItem, bool checkEnoughPrice = true, int count = 1)
    {
        if (checkEnoughPrice && !shopItem.CanGetFree && shopItem.Price is { } price
            && !Game.Checks.EnoughItems(new ItemCount(price.ItemId, price.Count * count)))
            return Promise.Rejected<List<ItemCount>>();

        return BuyItem(shopItem, adOptions: null, count);
    }

    public Promise<List<ItemCount>> BuyItem(ShopItem shopItem, AdOptions? adOptions, int count = 1) =>
        Game.ServiceProvider.Perform(new ItemBuyOperation(shopItem, count, adOptions)).Map(response =>
        {
            Game.Sound?.PlayPurchase();
            return response.Result ?? [];
        });

    public Promise<List<ItemCount>> BuyItem(Item item, bool checkEnoughPrice = true) => Game.Static.Shop.GetByItem(item) is { } shopItem
        ? BuyItem(shopItem, checkEnoughPrice)
        : Promise.Rejected<List<ItemCount>>(new InvalidOperationException($"No shop item for {item.ModelId}"));
}
