namespace Borlex.Static;

/// <summary>A daily or weekly task. A level bound of 0 is no bound.</summary>
public sealed class GameTask : StaticCollectionItemCode
{
    [JsonProperty("type")] public GameTaskType Type { get; init; }
    [JsonProperty("duration")] public GameTaskDuration Duration { get; init; }
    [JsonProperty("rwrd_stars")] public int RewardStars { get; init; }
    [JsonProperty("max_player_lvl")] public int MaxPlayerLevel { get; init; }
    [JsonProperty("min_player_lvl")] public int MinPlayerLevel { get; init; }

    /// <summary>The lowest reached chapter for which the task is drawn.</summary>
    [JsonProperty("min_lvl")] public int MinLevel { get; init; }

    [JsonProperty("cnt")] public int NeedCount { get; init; }

    public string Description => Utils.Localize("task_" + Type.ToString().ToLowerInvariant());
}
