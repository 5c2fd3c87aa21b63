using System.ComponentModel;

namespace Borlex.Network;

/// <summary>An account request that also proves the ownership of a social account.</summary>
public abstract class SocialAuthRequest : AccountRequest
{
    public const string REQUEST_FILE = "auth.php";

    /// <summary>1 asks only for a summary of the profile behind the social account.</summary>
    [JsonProperty("info", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Info { get; init; }

    [JsonProperty("auth_sn", DefaultValueHandling = DefaultValueHandling.Ignore), DefaultValue("")]
    public string? AuthNetwork { get; init; }

    [JsonProperty("auth_token", DefaultValueHandling = DefaultValueHandling.Ignore), DefaultValue("")]
    public string? AuthToken { get; init; }
}
