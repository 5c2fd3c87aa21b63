namespace Borlex.Network;

/// <summary>Forgets what a finished store purchase was for.</summary>
public sealed class DeleteMetaPaymentOperation(string productId)
    : BaseApiOperation<DeleteMetaPaymentOperation.Request, BaseApiResponse>(new() { ProductId = productId })
{
    public sealed class Request() : BaseApiRequest("del_pp")
    {
        [JsonProperty("product_id")]
        public required string ProductId { get; init; }
    }
}
