namespace Borlex.Network;

/// <summary>Remembers or forgets that an offer's start window was shown.</summary>
public sealed class OfferWindowShowedOperation(string? offerType, int offerId, OfferWindowShowedOperation.OperationType mode)
    : BaseApiOperation<OfferWindowShowedOperation.Request, BaseApiResponse>(new() { OfferType = offerType, OfferId = offerId, Mode = mode })
{
    public enum OperationType : byte
    {
        Add,
        Remove,
    }

    public sealed class Request() : OfferRequest("offer_win")
    {
        [JsonProperty("type")]
        public string? OfferType { get; init; }

        [JsonProperty("m")]
        public OperationType Mode { get; init; }
    }
}
