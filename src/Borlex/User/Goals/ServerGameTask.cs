/*
 * Serialized counters of one task: ServerGameTasks fills them from the design data and raises
 * Count up to NeedCount, and UserGameTask copies them for the client.
 */
namespace Borlex.User;

/// <summary>The progress of one task.</summary>
public sealed class ServerGameTask : ServerRecord
{
    [JsonProperty("id")]
    public int Id { get; set; }

    [JsonProperty("need_cnt")]
    public int NeedCount { get; set; }

    [JsonProperty("cnt")]
    public int Count { get; set; }

    [JsonProperty("rwrd")]
    public int RewardStars { get; set; }

    [JsonProperty("taken", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public bool IsTaken { get; set; }
}
