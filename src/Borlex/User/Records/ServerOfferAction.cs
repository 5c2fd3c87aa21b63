namespace Borlex.User;

/// <summary>One thing that an ended offer left for the player.</summary>
public sealed class ServerOfferAction : ServerRecord
{
    [JsonProperty("t", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public ActionType Type { get; set; }

    [JsonProperty("k")]
    public string? Key { get; set; }

    [JsonProperty("rwrd")]
    public List<ItemCount>? Reward { get; set; }
}
