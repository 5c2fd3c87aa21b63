namespace Borlex.Network;

/// <summary>Credits a drop that the server has sent.</summary>
public sealed class AddServerDropOperation(ServerDrop drop)
    : BaseApiOperation<AddServerDropOperation.Request, BaseApiResponse>(new() { Drop = drop })
{
    public sealed class Request() : BaseApiRequest("addServDrop")
    {
        [JsonProperty("drop")]
        public required ServerDrop Drop { get; init; }
    }
}
