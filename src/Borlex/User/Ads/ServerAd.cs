namespace Borlex.User;

/// <summary>An ad point as the game server describes it.</summary>
public sealed class ServerAd : ServerRecord
{
    public const string REWARD = "reward";
    public const string REWARDED_INTERSTITIAL = "rewarded_interstitial";
    public const string INTERSTITIAL = "interstitial";
    public const string OFFERWALL = "offerwall";
    public const string BANNER = "banner";

    /// <summary>The Unix second from which the point is available.</summary>
    [JsonProperty("tm")]
    public int? Time { get; set; }

    /// <summary>Views left.</summary>
    [JsonProperty("cnt")]
    public int? Count { get; set; }

    /// <summary>In order of preference.</summary>
    [JsonProperty("partners")]
    public List<ServerAdPartner>? Partners { get; set; }

    [JsonProperty("type")]
    public string? AdvertType { get; set; }
}
