namespace Borlex.Network;

/// <summary>Reports a watched advert.</summary>
public sealed class AdShowOperation(
    int adPoint, int adPointChild, IEnumerable<ItemCount>? rewards, bool needInfo, Dictionary<string, object?>? adParams)
    : BaseApiOperation<AdShowOperation.Request, BaseApiResponse>(
        new() { AdPoint = adPoint, AdPointChild = adPointChild, Reward = rewards?.ToList(), NeedInfo = needInfo, AdvertParams = adParams })
{
    public sealed class Request() : BaseApiRequest("adshow")
    {
        [JsonProperty("adPoint")]
        public int AdPoint { get; init; }

        [JsonProperty("adPointChild")]
        public int AdPointChild { get; init; }

        [JsonProperty("reward")]
        public List<ItemCount>? Reward { get; init; }

        /// <summary>The answer should carry the granted items' counts.</summary>
        [JsonProperty("needInfo")]
        public bool NeedInfo { get; init; }
    }
}
