namespace Borlex.User;

/// <summary>The progress of one achievement.</summary>
public sealed class ServerAchievement : ServerRecord
{
    /// <summary>The number of levels taken, which is the index of the current one.</summary>
    [JsonProperty("l")]
    public int Level { get; set; }

    [JsonProperty("p")]
    public int Progress { get; set; }
}
