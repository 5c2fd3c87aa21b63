namespace Borlex.Network;

/// <summary>Takes the oldest action that an ended offer has left.</summary>
public sealed class OfferActionOperation() : BaseApiOperation<OfferActionOperation.Request, OfferActionOperation.Response>(new())
{
    public sealed class Request() : BaseApiRequest("offer_action_take");

    public sealed class Response : BaseApiResponse
    {
        [JsonProperty("t")]
        public ActionType Type { get; set; }

        [JsonProperty("k")]
        public string? Key { get; set; }

        [JsonProperty("rwrd")]
        public List<ItemCount>? Reward { get; set; }
    }
}
