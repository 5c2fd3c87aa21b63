namespace Borlex.Network;

/// <summary>Buys a shop item for currency, for an advert or for free.</summary>
public sealed class ItemBuyOperation(ShopItem shopItem, int count, AdOptions? options)
    : BaseApiOperation<ItemBuyOperation.Request, ItemBuyOperation.Response>(CreateRequest(shopItem, count, options))
{
    private static Request CreateRequest(ShopItem shopItem, int count, AdOptions? options)
    {
        var request = new Request { ShopItemId = shopItem.Id, Count = count };
        request.UpdateByAdOptions(options);
        return request;
    }

    public sealed class Request() : BaseApiRequest("itembuy")
    {
        [JsonProperty("id")]
        public int ShopItemId { get; init; }

        [JsonProperty("cnt")]
        public int Count { get; init; }
    }

    public sealed class Response : BaseApiResponse
    {
        /// <summary>What was really granted: a chest is listed as its contents.</summary>
        [JsonProperty("Result")]
        public List<ItemCount>? Result { get; set; }
    }
}
