namespace Borlex.Network;

/// <summary>Keeps the server's ad points in the local profile.</summary>
public sealed class LocalSaveServerAdOperation(Dictionary<int, ServerAd>? data)
    : BaseApiOperation<LocalSaveServerAdOperation.Request, BaseApiResponse>(new() { Data = data })
{
    public override bool NeedLog => false;

    public sealed class Request() : BaseApiRequest("local_save_serv_ad")
    {
        [JsonProperty("Data")]
        public Dictionary<int, ServerAd>? Data { get; init; }
    }
}
