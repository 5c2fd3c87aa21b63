namespace Borlex.Network;

/// <summary>The base of the account requests, which carry both pairs of keys.</summary>
public abstract class AccountRequest : BaseRequest
{
    [JsonProperty("sn")]
    public string? SocialNetwork { get; } = Platform.SocialNetwork.Network;

    [JsonProperty("uid")]
    public string? Uid { get; init; } = Game.User.RegisterData.Uid;

    [JsonProperty("auth_key")]
    public string? AuthKey { get; } = Game.User.RegisterData.AuthKey;

    [JsonProperty("muid")]
    public string? MobileUid { get; } = Game.User.RegisterData.MobileUid;

    [JsonProperty("mauth_key")]
    public string? MobileAuthKey { get; } = Game.User.RegisterData.MobileAuthKey;
}
