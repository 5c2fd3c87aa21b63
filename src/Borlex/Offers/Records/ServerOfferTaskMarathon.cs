/*
 * Holds a marathon as the server describes it, together with the player's progress through it. The
 * base class asks HasTask before it counts an achievement, so the tasks listed in Days decide
 * which calls of IncreaseTask take effect. Points and TakenChests stand beside the task counters
 * and are not touched by that counting.
 */
namespace Borlex.Offers;

/// <summary>Days of tasks whose points open chests.</summary>
public sealed class ServerOfferTaskMarathon : ServerTaskOffer
{
    public const string TYPE = "task_marathon";

    [JsonProperty("day", NullValueHandling = NullValueHandling.Include)]
    public Dictionary<int, ServerDay>? Days { get; set; }

    [JsonProperty("chest", NullValueHandling = NullValueHandling.Include)]
    public List<ServerChest>? Chests { get; set; }

    [JsonProperty("pt", NullValueHandling = NullValueHandling.Include)]
    public int? Points { get; set; }

    /// <summary>
    /// Stays null until the base class first counts something. CheckMaxTask does not ask HasTask,
    /// so SeedTasks can leave counters here for types that no task of this marathon uses.
    /// </summary>
    [JsonProperty("t_p")]
    public override Dictionary<int, int>? TasksProgress { get; set; }

    /// <summary>Day id to the ids of the tasks taken.</summary>
    [JsonProperty("ct")]
    public Dictionary<int, List<int>>? CompletedTasks { get; set; }

    [JsonProperty("t_ch")]
    public List<int>? TakenChests { get; set; }

    /// <summary>
    /// One match on any day is enough, whatever day the player has reached. Missing Days or Tasks
    /// count as no match.
    /// </summary>
    protected override bool HasTask(AchievementType type) =>
        Days?.Values.Any(day => day.Tasks?.Values.Any(task => task.TaskType == type) == true) == true;

    public sealed class ServerDay : ServerRecord
    {
        [JsonProperty("task", NullValueHandling = NullValueHandling.Include)]
        public Dictionary<int, ServerTask>? Tasks { get; set; }
    }

    public sealed class ServerTask : ServerRecord
    {
        [JsonProperty("id")]
        public AchievementType TaskType { get; set; }

        [JsonProperty("cnt")]
        public int NeedCount { get; set; }

        [JsonProperty("rwrd", NullValueHandling = NullValueHandling.Include)]
        public List<ItemCount>? Reward { get; set; }

        [JsonProperty("stars")]
        public int RewardPoints { get; set; }
    }

    public sealed class ServerChest : ServerRecord
    {
        [JsonProperty("stars")]
        public int NeedPointsToOpen { get; set; }

        [JsonProperty("items", NullValueHandling = NullValueHandling.Include)]
        public List<ItemCount>? Reward { get; set; }
    }
}
