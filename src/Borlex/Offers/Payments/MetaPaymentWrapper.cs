namespace Borlex.Offers;

/// <summary>A meta payment as the local profile stores it.</summary>
public sealed class MetaPaymentWrapper : ServerRecord
{
    [JsonConverter(typeof(MetaPaymentConverter))]
    [JsonProperty("meta")]
    public MetaPayment? MetaPayment { get; set; }
}
