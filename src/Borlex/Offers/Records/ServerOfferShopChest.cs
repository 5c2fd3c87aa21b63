namespace Borlex.Offers;

/// <summary>A chest that the shop sells for a limited time.</summary>
public sealed class ServerOfferShopChest : ServerOffer
{
    public const string TYPE = "crate";

    [JsonProperty("key", NullValueHandling = NullValueHandling.Include)]
    public string? Key { get; set; }

    [JsonProperty("shop_pos", NullValueHandling = NullValueHandling.Include)]
    public List<int>? ShopPositions { get; set; }

    [JsonProperty("sort", NullValueHandling = NullValueHandling.Include)]
    public int? Sort { get; set; }
}
