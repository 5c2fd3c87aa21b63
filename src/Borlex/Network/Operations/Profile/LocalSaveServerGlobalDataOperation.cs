namespace Borlex.Network;

/// <summary>Keeps the server's global block in the local profile.</summary>
public sealed class LocalSaveServerGlobalDataOperation(ServerGlobalData? globalData)
    : BaseApiOperation<LocalSaveServerGlobalDataOperation.Request, BaseApiResponse>(new() { ServerGlobalData = globalData })
{
    public override bool NeedLog => false;

    public sealed class Request() : BaseApiRequest("local_save_global")
    {
        [JsonProperty("ServerGlobalData")]
        public ServerGlobalData? ServerGlobalData { get; init; }
    }
}
