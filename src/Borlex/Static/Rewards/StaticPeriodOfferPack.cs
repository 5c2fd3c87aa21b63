namespace Borlex.Static;

/// <summary>A pack of a period offer, given for an advert or sold through a bank position.</summary>
public sealed class StaticPeriodOfferPack
{
    [JsonProperty("aid")] public int? AdvertId { get; init; }
    [JsonProperty("bid")] public int? BankPosition { get; init; }
    [JsonProperty("items")] public ItemCount[] Reward { get; init; } = [];

    /// <summary>The sale label shown on the pack.</summary>
    [JsonProperty("value")] public string? SaleValue { get; init; }
}
