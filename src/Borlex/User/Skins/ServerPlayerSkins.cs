namespace Borlex.User;

/// <summary>The skins that the player has chosen.</summary>
public sealed class ServerPlayerSkins : ServerRecord
{
    /// <summary>The number of a slot type to the id of its skin item.</summary>
    [JsonProperty("s")]
    public Dictionary<int, int>? Skins { get; set; }
}
