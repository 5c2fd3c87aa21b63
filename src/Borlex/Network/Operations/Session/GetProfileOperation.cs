namespace Borlex.Network;

/// <summary>Looks up the game account behind this device's guest registration.</summary>
public sealed class GetProfileOperation(string socialNetwork, string? mobileUid, string? mobileAuthKey)
    : Operation<GetProfileOperation.GetProfileRequest, GetProfileOperation.GetProfileResponse>(
        new() { SocialNetwork = socialNetwork, MobileUid = mobileUid ?? "", MobileAuthKey = mobileAuthKey ?? "" })
{
    public override string GetRequestFile() => "get_profile.php";

    public sealed class GetProfileRequest : BaseRequest
    {
        [JsonProperty("sn")]
        public required string SocialNetwork { get; init; }

        [JsonProperty("muid")]
        public required string MobileUid { get; init; }

        [JsonProperty("mauth_key")]
        public required string MobileAuthKey { get; init; }

        [JsonProperty("hw")]
        public string? Hardware { get; init; }

        [JsonProperty("ver")]
        public string? Version { get; private set; }

        public override void PrepareToSend() => Version = Application.Version;
    }

    public sealed class GetProfileResponse : BaseResponse
    {
        [JsonProperty("uid")]
        public string? Uid { get; set; }

        [JsonProperty("auth_key"), JsonConverter(typeof(TextOnlyConverter))]
        public string? AuthKey { get; set; }
    }
}
