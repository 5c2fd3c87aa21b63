/*
 * Passes a position and three purchase texts to the server, unchecked and possibly null. The
 * command name is the one that PaymentOperation uses too, so the two requests differ in their
 * fields and not in their command.
 */
namespace Borlex.Network;

/// <summary>Credits a purchase made in the second store.</summary>
public sealed class PaymentHuaweiOperation(int pos, string? orderId, string? purchaseToken, string? productId)
    : BaseApiOperation<PaymentHuaweiOperation.Request, BaseApiResponse>(
        new() { Position = pos, OrderId = orderId, PurchaseToken = purchaseToken, ProductId = productId })
{
    public sealed class Request() : BaseApiRequest("payment")
    {
        [JsonProperty("pos")]
        public int Position { get; init; }

        [JsonProperty("orderId")]
        public string? OrderId { get; init; }

        [JsonProperty("purchase_token")]
        public string? PurchaseToken { get; init; }

        [JsonProperty("productId")]
        public string? ProductId { get; init; }
    }
}
