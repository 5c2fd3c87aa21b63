namespace Borlex.Network;

/// <summary>Buys a step of the evolve tree.</summary>
public sealed class EvolveOperation(EvolveItem evolveItem)
    : BaseApiOperation<EvolveOperation.Request, BaseApiResponse>(new() { Id = evolveItem.Id })
{
    public sealed class Request() : BaseApiRequest("evolve")
    {
        [JsonProperty("id")]
        public int Id { get; init; }
    }
}
