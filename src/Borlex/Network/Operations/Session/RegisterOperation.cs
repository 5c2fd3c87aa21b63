namespace Borlex.Network;

/// <summary>Registers this device as a guest.</summary>
public sealed class RegisterOperation(string socialNetwork)
    : Operation<RegisterOperation.RegisterRequest, RegisterOperation.RegisterResponse>(new() { SocialNetwork = socialNetwork })
{
    public override string GetRequestFile() => "reg_guest.php";

    public sealed class RegisterRequest : BaseRequest
    {
        [JsonProperty("sn")]
        public required string SocialNetwork { get; init; }

        [JsonProperty("advertising_id")]
        public string? AdvertisingId { get; init; }

        [JsonProperty("fl_uid")]
        public string? FormerUid { get; init; }

        [JsonProperty("fl_auth_key")]
        public string? FormerAuthKey { get; init; }

        [JsonProperty("model")]
        public string? Model { get; } = Device.Info.Model;

        [JsonProperty("test")]
        public string? Test { get; init; }

        [JsonProperty("af")]
        public Dictionary<string, object?>? ConversionData { get; } = Game.Mobile?.Analytics?.Attribution?.ConversionData;

        [JsonProperty("af_id")]
        public string? AttributionId { get; } = Game.Mobile?.Analytics?.Attribution?.AttributionId;

        [JsonProperty("ver")]
        public string? Version { get; private set; }

        public override void PrepareToSend() => Version = Application.Version;
    }

    public sealed class RegisterResponse : BaseResponse
    {
        [JsonProperty("muid")]
        public string? MobileUid { get; set; }

        [JsonProperty("mauth_key"), JsonConverter(typeof(TextOnlyConverter))]
        public string? MobileAuthKey { get; set; }

        /// <summary>Seconds by which loading may go on waiting for the design data.</summary>
        [JsonProperty("wait_model")]
        public int WaitModel { get; set; }

        [JsonProperty("gdpr")]
        public bool Gdpr { get; set; }
    }
}
