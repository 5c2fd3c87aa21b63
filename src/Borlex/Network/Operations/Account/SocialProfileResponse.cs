namespace Borlex.Network;

/// <summary>The summary of the game profile behind a social account.</summary>
public abstract class SocialProfileResponse : BaseResponse
{
    /// <summary>Empty when no game account is bound to the social account.</summary>
    [JsonProperty("uid")]
    public string? Uid { get; set; }

    /// <summary>None when the answer's key is not text.</summary>
    [JsonProperty("auth_key"), JsonConverter(typeof(TextOnlyConverter))]
    public string? AuthKey { get; set; }

    [JsonProperty("level")]
    public int Level { get; set; }

    [JsonProperty("exp")]
    public int Exp { get; set; }

    [JsonProperty("fn")]
    public string? FirstName { get; set; }

    [JsonProperty("avatar")]
    public string? Avatar { get; set; }

    /// <summary>Unix seconds.</summary>
    [JsonProperty("rt")]
    public int LastWasOnline { get; set; }
}
