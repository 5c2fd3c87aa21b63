/*
 * Carries the identity piece of a user block; UserData.ApplyIdentity copies it into the model,
 * where a null member leaves the earlier value in place.
 */
namespace Borlex.User;

/// <summary>A player's identity and names.</summary>
public sealed class ServerUserInfo : ServerRecord
{
    [JsonProperty("uid")]
    public string? Uid { get; set; }

    /// <summary>True in the answer that has just registered the player.</summary>
    [JsonProperty("register")]
    public bool? Register { get; set; }

    [JsonProperty("avatar")]
    public string? AvatarURL { get; set; }

    /// <summary>
    /// An empty string counts as not sent, so an answer cannot clear a name this way.
    /// </summary>
    [JsonProperty("fn")]
    public string? FirstName { get; set; }

    [JsonProperty("ln")]
    public string? LastName { get; set; }

    [JsonProperty("in_app_pref")]
    public string? InAppPrefix { get; set; }

    [JsonProperty("grp")]
    public int? Group { get; set; }

    [JsonProperty("rt")]
    public long? LastWasOnline { get; set; }

    [JsonProperty("golden_name")]
    public long? GoldenNameTime { get; set; }
}
