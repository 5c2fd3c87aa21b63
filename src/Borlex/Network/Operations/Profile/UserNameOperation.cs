namespace Borlex.Network;

/// <summary>Stores the player's names and tells the server the language and the device's ids.</summary>
public sealed class UserNameOperation(UserNameOperation.Request request)
    : BaseApiOperation<UserNameOperation.Request, BaseApiResponse>(request)
{
    public sealed class Request() : BaseApiRequest("uname")
    {
        [JsonProperty("fn")]
        public string? FirstName { get; init; }

        [JsonProperty("ln")]
        public string? LastName { get; init; }

        [JsonProperty("avatar")]
        public string? Avatar { get; init; }

        [JsonProperty("lang")]
        public string? Language { get; init; }

        /// <summary>The negated standard offset from UTC in minutes: UTC+3 is -180.</summary>
        [JsonProperty("tz", DefaultValueHandling = DefaultValueHandling.Ignore)]
        public int TimeZone { get; init; }

        [JsonProperty("advert_id")]
        public string? AdvertisingId { get; init; }

        [JsonProperty("fcm_token")]
        public string? PushToken { get; init; }

        [JsonProperty("af_id")]
        public string? AttributionId { get; init; }
    }
}
