using Newtonsoft.Json.Linq;

namespace Borlex.Network;

/// <summary>Merges the server's offer records into the local ones.</summary>
public sealed class OfferMultiUpdateOperation(IEnumerable<KeyValuePair<int, JToken?>> offers)
    : BaseApiOperation<OfferMultiUpdateOperation.Request, BaseApiResponse>(new() { Offers = new(offers) })
{
    public override bool NeedLog => false;

    public sealed class Request() : BaseApiRequest("offer_multi_update")
    {
        [JsonProperty("offers")]
        public required OrderedDictionary<int, JToken?> Offers { get; init; }
    }
}
