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

    /// <summary>The days that a period lasts at most.</summary>
    public static int DaysOf(GameTaskDuration duration) => duration == GameTaskDuration.WEEKLY ? 7 : 1;

    /// <summary>Ended, or ending further ahead than a period lasts: a clock that was set back must not keep it for longer.</summary>
    public bool IsOver(GameTaskDuration duration) => HasEnded || LocalDay.IsBeyond(FinishTime ?? 0, DaysOf(duration));

    public ServerGameTask? GetTask(int id) => Tasks.GetValueOrDefault(id);
}
