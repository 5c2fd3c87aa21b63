/*
 * Passes a position and four purchase texts to the server without checking or parsing them; each
 * text may be null.
 */
namespace Borlex.Network;

/// <summary>Credits a store purchase. The store's record travels on to the server unread.</summary>
public sealed class PaymentOperation(int pos, string? sign, string? data, string? productInfo, string? transactionId)
    : BaseApiOperation<PaymentOperation.Request, BaseApiResponse>(
        new() { Position = pos, Sign = sign, Data = data, ProductInfo = productInfo, TransactionId = transactionId })
{
    public sealed class Request() : BaseApiRequest("payment")
    {
        [JsonProperty("pos")]
        public int Position { get; init; }

        [JsonProperty("sign")]
        public string? Sign { get; init; }

        /// <summary>
        /// Secrets.Mask blanks this value in the logged request by its JSON name, so renaming it
        /// here means changing the pattern there too.
        /// </summary>
        [JsonProperty("data")]
        public string? Data { get; init; }

        [JsonProperty("product_info")]
        public string? ProductInfo { get; init; }

        [JsonProperty("transaction_id")]
        public string? TransactionId { get; init; }
    }
}
