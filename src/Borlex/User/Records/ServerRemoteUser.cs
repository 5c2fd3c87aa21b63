/*
 * Carries the short profile summary as JSON and holds no logic: a missing string is left out
 * through the base record's null handling, a zero number through its own DefaultValueHandling.
 */
namespace Borlex.User;

/// <summary>The summary of another profile bound to the same account.</summary>
public sealed class ServerRemoteUser : ServerRecord
{
    [JsonProperty("uid")]
    public string? Uid { get; set; }

    [JsonProperty("auth_key")]
    public string? AuthKey { get; set; }

    /// <summary>
    /// Since 0 is never written, a reader cannot tell it from an absent level.
    /// </summary>
    [JsonProperty("level", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Level { get; set; }

    [JsonProperty("fn")]
    public string? FirstName { get; set; }

    [JsonProperty("rt", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int LastWasOnline { get; set; }

    [JsonProperty("exp", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Exp { get; set; }

    [JsonProperty("avatar")]
    public string? Avatar { get; set; }

    [JsonProperty("money", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Money { get; set; }
}
