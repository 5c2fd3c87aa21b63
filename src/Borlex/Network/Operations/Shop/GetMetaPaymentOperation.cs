/*
 * Looks up, by store product id, the MetaPayment that the server ties to it. The record is
 * nullable, so a caller must be ready for an answer without one.
 */
namespace Borlex.Network;

/// <summary>Reads back what a store purchase is for.</summary>
public sealed class GetMetaPaymentOperation(string productId)
    : BaseApiOperation<GetMetaPaymentOperation.Request, GetMetaPaymentOperation.Response>(new() { ProductId = productId })
{
    public sealed class Request() : BaseApiRequest("get_pp")
    {
        [JsonProperty("product_id")]
        public required string ProductId { get; init; }
    }

    public sealed class Response : BaseApiResponse
    {
        [JsonProperty("data")]
        public MetaPayment? MetaPayment { get; set; }
    }
}
