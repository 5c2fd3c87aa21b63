namespace Borlex.Network;

/// <summary>Selects the chapter to play.</summary>
public sealed class LocationSelectOperation(int locationId)
    : BaseApiOperation<LocationSelectOperation.Request, BaseApiResponse>(new() { LocationId = locationId })
{
    public sealed class Request() : BaseApiRequest("loc_sel")
    {
        [JsonProperty("id")]
        public int LocationId { get; init; }
    }
}
