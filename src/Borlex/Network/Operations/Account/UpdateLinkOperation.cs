/*
 * Posts the player's choice along with the account keys. A true choice sends need_profile, while
 * false leaves the key out of the body. Profile and ServerGlobal stay null when the answer lacks
 * them, so check both before use.
 */
namespace Borlex.Network;

/// <summary>Tells the server which of two differing profiles the player keeps.</summary>
public sealed class UpdateLinkOperation(bool needProfile)
    : Operation<UpdateLinkOperation.Request, UpdateLinkOperation.Response>(new() { NeedProfile = needProfile })
{
    public override string GetRequestFile() => "update_link.php";

    public sealed class Request : AccountRequest
    {
        [JsonProperty("need_profile", DefaultValueHandling = DefaultValueHandling.Ignore)]
        public bool NeedProfile { get; init; }
    }

    public sealed class Response : BaseResponse
    {
        [JsonProperty("profile")]
        public ServerUser? Profile { get; set; }

        [JsonProperty("serv_global")]
        public ServerGlobalData? ServerGlobal { get; set; }
    }
}
