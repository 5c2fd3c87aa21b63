using Newtonsoft.Json.Linq;

namespace Borlex.Network;

/// <summary>Uploads a batch of the action log with the local copy of the profile.</summary>
public sealed class LogQueriesOperation(List<JObject> logs, ServerUser? user, ServerGlobalData? global)
    : BaseApiOperation<LogQueriesOperation.Request, BaseApiResponse>(new() { Logs = logs, User = user, Global = global?.CloneToSend() })
{
    public sealed class Request() : BaseApiRequest("fllogs2")
    {
        [JsonProperty("logs")]
        public required List<JObject> Logs { get; init; }

        [JsonProperty("serv_user")]
        public ServerUser? User { get; init; }

        [JsonProperty("serv_global")]
        public ServerGlobalData? Global { get; init; }
    }
}
