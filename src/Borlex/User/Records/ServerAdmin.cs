namespace Borlex.User;

/// <summary>An administrator's verdict on the running level.</summary>
public sealed class ServerAdmin : ServerRecord
{
    /// <summary>True for a win, false for a loss.</summary>
    [JsonProperty("level_result")]
    public bool? LevelResult { get; set; }
}
