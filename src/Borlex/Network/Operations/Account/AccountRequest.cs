using System.ComponentModel;

namespace Borlex.Network;

/// <summary>
/// The base of the account requests, which carry both pairs of keys. They leave out every key whose value is empty, 0 or false, as
/// the ids are after the account was deleted; a text member names "" as its default for that.
/// </summary>
public abstract class AccountRequest : BaseRequest
{
    [JsonProperty("sn", DefaultValueHandling = DefaultValueHandling.Ignore), DefaultValue("")]
    public string? SocialNetwork { get; } = Platform.SocialNetwork.Network;

    [JsonProperty("uid", DefaultValueHandling = DefaultValueHandling.Ignore), DefaultValue("")]
    public string? Uid { get; init; } = Game.User.RegisterData.Uid;

    [JsonProperty("auth_key", DefaultValueHandling = DefaultValueHandling.Ignore), DefaultValue("")]
    public string? AuthKey { get; } = Game.User.RegisterData.AuthKey;

    [JsonProperty("muid", DefaultValueHandling = DefaultValueHandling.Ignore), DefaultValue("")]
    public string? MobileUid { get; } = Game.User.RegisterData.MobileUid;

    [JsonProperty("mauth_key", DefaultValueHandling = DefaultValueHandling.Ignore), DefaultValue("")]
    public string? MobileAuthKey { get; } = Game.User.RegisterData.MobileAuthKey;
}
