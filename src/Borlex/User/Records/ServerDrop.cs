namespace Borlex.User;

/// <summary>Items that an action handed to the player.</summary>
public sealed class ServerDrop : ServerRecord
{
    [JsonProperty("action")]
    public string? Action { get; set; }

    [JsonProperty("drop")]
    public List<ItemCount>? Items { get; set; }

    /// <summary>Not shown to the player as a reward.</summary>
    [JsonProperty("hide", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool IsHidden { get; set; }

    /// <summary>The client adds the items of this hidden drop to its visible counts.</summary>
    [JsonProperty("add", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool NeedAddToUserItems { get; set; }
}
