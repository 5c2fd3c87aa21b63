namespace Borlex.Offers;

/// <summary>An item that exists only during a gold rush.</summary>
public sealed class GoldRushActionItem : ServerRecord
{
    [JsonProperty("item")]
    public int ItemId { get; set; }

    /// <summary>What one held unit turns into when the offer ends; without it the item is just taken away.</summary>
    [JsonProperty("exc")]
    public ItemCount? Exchange { get; set; }

    [JsonProperty("shop")]
    public int? ShopId { get; set; }
}
