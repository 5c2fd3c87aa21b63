namespace Borlex.User;

/// <summary>What the game server holds for one player beside the profile: offers, drops, a profile copy and instructions.</summary>
public sealed class ServerServer : ServerRecord
{
    [JsonProperty("actions")]
    public ServerOffers? Offers { get; set; }

    [JsonProperty("drop")]
    public List<ServerDrop>? Drop { get; set; }

    [JsonProperty("profile")]
    public ServerUser? Profile { get; set; }

    [JsonProperty("global")]
    public ServerGlobalData? ServerGlobal { get; set; }

    [JsonProperty("msg")]
    public List<Dictionary<string, string>>? ServerMessages { get; set; }
}
