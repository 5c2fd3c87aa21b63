/*
 * Holds one trade's price, goods and limit as read from JSON; its list position keys the stored
 * trade count.
 */
namespace Borlex.Offers;

/// <summary>A trade of a gold rush.</summary>
public sealed class ServerGoldRushExchange : ServerRecord
{
    [JsonProperty("price")]
    public List<ItemCount> InItems { get; set; } = [];

    [JsonProperty("rwrd")]
    public List<ItemCount> OutItems { get; set; } = [];

    [JsonProperty("cnt")]
    public int MaxCount { get; set; }
}
