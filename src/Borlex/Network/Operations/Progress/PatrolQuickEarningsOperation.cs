namespace Borlex.Network;

/// <summary>Takes a fixed batch of patrol earnings for energy, for an advert or for free.</summary>
public sealed class PatrolQuickEarningsOperation(bool isAd, bool free)
    : BaseApiOperation<PatrolQuickEarningsOperation.Request, PatrolQuickEarningsOperation.Response>(new() { IsAd = isAd, IsFree = free })
{
    public sealed class Request() : BaseApiRequest("patrol_qe")
    {
        [JsonProperty("ad")]
        public bool IsAd { get; init; }

        [JsonProperty("free")]
        public bool IsFree { get; init; }
    }

    public sealed class Response : BaseApiResponse
    {
        [JsonProperty("Reward")]
        public List<ItemCount>? Reward { get; set; }
    }
}
