namespace Borlex.User;

/// <summary>The player's state in one pass.</summary>
public sealed class ServerPass : ServerRecord
{
    /// <summary>Rank id to whether it was bought.</summary>
    [JsonProperty("r")]
    public Dictionary<int, bool>? BuyRankData { get; set; }

    /// <summary>Threshold level to rank id to 1 when that reward was taken.</summary>
    [JsonProperty("i")]
    public Dictionary<int, Dictionary<int, byte>>? TakedData { get; set; }
}
