namespace Borlex.Network;

/// <summary>Asks the game server for its side of the player: adverts, offers, drops.</summary>
public sealed class ServerUserInfoOperation(bool relogin)
    : BaseApiOperation<ServerUserInfoOperation.Request, BaseApiResponse>(new() { Relogin = relogin })
{
    public sealed class Request() : BaseApiRequest("info_server")
    {
        [JsonProperty("relogin", DefaultValueHandling = DefaultValueHandling.Ignore)]
        public bool Relogin { get; init; }
    }
}
