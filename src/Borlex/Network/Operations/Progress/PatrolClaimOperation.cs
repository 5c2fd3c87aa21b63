namespace Borlex.Network;

/// <summary>Collects what the patrol has gathered.</summary>
public sealed class PatrolClaimOperation() : BaseApiOperation<PatrolClaimOperation.Request, PatrolClaimOperation.Response>(new())
{
    public sealed class Request() : BaseApiRequest("patrol_claim");

    public sealed class Response : BaseApiResponse
    {
        [JsonProperty("Reward")]
        public List<ItemCount>? Reward { get; set; }
    }
}
