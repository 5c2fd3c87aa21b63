namespace Borlex.User;

/// <summary>How an action changed one item.</summary>
public sealed class ServerItemInfo(int? change, int? count) : ServerRecord
{
    [JsonProperty("c")]
    public int? Change { get; set; } = change;

    /// <summary>The count after the action.</summary>
    [JsonProperty("r")]
    public int? Count { get; set; } = count;
}
