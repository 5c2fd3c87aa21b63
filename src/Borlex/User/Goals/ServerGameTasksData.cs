namespace Borlex.User;

/// <summary>One period of tasks.</summary>
public sealed class ServerGameTasksData : ServerRecord
{
    /// <summary>The end of the period, as a local-day stamp.</summary>
    [JsonProperty("etm")]
    public long? FinishTime { get; set; }

    [JsonProperty("stars")]
    public int? Stars { get; set; }

    [JsonProperty("tasks")]
    public Dictionary<int, ServerGameTask> Tasks { get; set; } = [];

    /// <summary>Per chest of the period, 1 when it was taken.</summary>
    [JsonProperty("got_rewards")]
    public int[]? GotRewards { get; set; }

    /// <summary>Also true for a period that was never generated.</summary>
    public bool HasEnded => LocalDay.SecondsUntil(FinishTime ?? 0) == 0;

    public ServerGameTask? GetTask(int id) => Tasks.GetValueOrDefault(id);
}
