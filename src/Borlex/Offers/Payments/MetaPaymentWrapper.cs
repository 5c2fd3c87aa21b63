namespace Borlex.Offers;

/// <summary>A meta payment as the local profile stores it.</summary>
public sealed class MetaPaymentWrapper : ServerRecord
{
    [JsonConverter(typeof(MetaPaymentConverter))]
    [JsonProperty("meta")]
    public MetaPayment? MetaPayment { get; set; }

    /// <summary>Its goods have been handed out, and it only waits to be deleted.</summary>
    [JsonProperty("delivered", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool IsDelivered { get; set; }
}
