namespace Borlex.Network;

/// <summary>Stores what a store purchase is for, before the store is asked.</summary>
public sealed class AddMetaPaymentOperation(MetaPayment metaPayment)
    : BaseApiOperation<AddMetaPaymentOperation.Request, BaseApiResponse>(new() { MetaPayment = metaPayment })
{
    public sealed class Request() : BaseApiRequest("add_pp")
    {
        [JsonProperty("data")]
        public required MetaPayment MetaPayment { get; init; }
    }
}
