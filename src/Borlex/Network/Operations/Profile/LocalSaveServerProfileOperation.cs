namespace Borlex.Network;

/// <summary>Replaces the local profile with the server's copy.</summary>
public sealed class LocalSaveServerProfileOperation(ServerUser? serverUser, ServerGlobalData? serverGlobal, bool isSync)
    : BaseApiOperation<LocalSaveServerProfileOperation.Request, BaseApiResponse>(
        new() { ServerUser = serverUser, ServerGlobal = serverGlobal, Sync = isSync })
{
    public sealed class Request() : BaseApiRequest("save_profile")
    {
        [JsonProperty("ServerUser")]
        public ServerUser? ServerUser { get; init; }

        [JsonProperty("ServerGlobal")]
        public ServerGlobalData? ServerGlobal { get; init; }

        [JsonProperty("Sync")]
        public bool Sync { get; init; }
    }
}
