using System.Runtime.Serialization;

namespace Borlex.Network;

/// <summary>Binds a game account to a social account and to this device.</summary>
public sealed class LinkToSNOperation(string? uid, string? accessToken, string? network)
    : Operation<LinkToSNOperation.Request, LinkToSNOperation.Response>(new() { Uid = uid, AuthToken = accessToken, AuthNetwork = network })
{
    public override string GetRequestFile() => SocialAuthRequest.REQUEST_FILE;

    public sealed class Request : SocialAuthRequest;

    public sealed class Response : SocialProfileResponse
    {
        /// <summary>Design files by name. The names become paths, so only plain ones are kept.</summary>
        [JsonProperty("files")]
        public Dictionary<string, FileWithVersionData>? Files { get; set; }

        [JsonProperty("profile")]
        public ServerUser? Profile { get; set; }

        [JsonProperty("serv_global")]
        public ServerGlobalData? ServerGlobal { get; set; }

        [OnDeserialized]
        private void DropUnsafeFiles(StreamingContext context)
        {
            foreach (var name in Files?.Keys.Where(name => !SafeFile.IsPlainName(name)).ToList() ?? [])
            {
                GameLogger.Error($"[{nameof(LinkToSNOperation)}] Not a plain file name: {name}");
                Files?.Remove(name);
            }
        }
    }
}
