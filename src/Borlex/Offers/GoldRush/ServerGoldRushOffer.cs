namespace Borlex.Offers;

/// <summary>A pack of a gold rush, sold in the store or for an advert.</summary>
public sealed class ServerGoldRushOffer : ServerRecord
{
    [JsonProperty("pos")]
    public int? BankPosition { get; set; }

    [JsonProperty("ad")]
    public int? AdPoint { get; set; }

    [JsonProperty("rwrd")]
    public List<ItemCount>? Items { get; set; }

    /// <summary>Times it can be taken.</summary>
    [JsonProperty("cnt")]
    public int Count { get; set; }
}
