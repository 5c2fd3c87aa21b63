/*
 * Keeps one record per period, fills it from the design data and raises the progress of its tasks.
 * GenerateTasks replaces a whole period, while the lookups search across both periods and find
 * nothing in one that is still empty.
 */
namespace Borlex.User;

/// <summary>The daily and the weekly tasks.</summary>
public sealed class ServerGameTasks : ServerRecord
{
    private const int DAYS_PER_WEEK = 7;

    [JsonProperty("data")]
    public Dictionary<GameTaskDuration, ServerGameTasksData> Data { get; set; } = new()
    {
        [GameTaskDuration.DAILY] = new(),
        [GameTaskDuration.WEEKLY] = new(),
    };

    /// <summary>Starts a period anew with every task that fits the player. A week ends when Sunday begins.</summary>
    public void GenerateTasks(GameTaskDuration duration, int playerLevel, int chapter, DateTime? date = null)
    {
        var day = date ?? LocalDay.Today;
        // Sunday counts as 0, so a Wednesday (3) adds 4 days and a Sunday adds a full 7. The daily
        // end stops one tick short of the next day.
        var end = duration == GameTaskDuration.WEEKLY ? day.AddDays(DAYS_PER_WEEK - (int)day.DayOfWeek) : day.AddDays(1).AddTicks(-1);
        var period = Data.GetOrCreate(duration);
        period.FinishTime = end.ConvertToTimeStamp();
        period.Stars = 0;
        period.GotRewards = null;
        // The new dictionary drops old counts and taken flags. MinLevel is compared with the
        // chapter, not the player level, and a MaxPlayerLevel of 0 means no upper limit.
        period.Tasks = Game.Static.GameTasks.All.Values
            .Where(task => task.Duration == duration && task.MinLevel <= chapter && task.MinPlayerLevel <= playerLevel)
            .Where(task => task.MaxPlayerLevel == 0 || task.MaxPlayerLevel >= playerLevel)
            .Select(task => new ServerGameTask { Id = task.Id, NeedCount = task.NeedCount, RewardStars = task.RewardStars })
            .ToDictionary(task => task.Id);
    }

    public IEnumerable<ServerGameTask> GetTasks(GameTaskType type) => Data.Values
        .SelectMany(period => period.Tasks.Values)
        .Where(task => Game.Static.GameTasks.Get(task.Id)?.Type == type);

    /// <summary>False when no current task has the type.</summary>
    public bool IncreaseTasksByType(GameTaskType type, int count)
    {
        var tasks = GetTasks(type).ToList();
        // Progress stops at the need: 4 of 5 plus 3 gives 5. Tasks already full still make the
        // result true.
        foreach (var task in tasks)
            task.Count = Math.Min(task.Count + count, task.NeedCount);
        return tasks.Count > 0;
    }

    public (ServerGameTask Task, ServerGameTasksData Period)? GetTask(int id)
    {
        foreach (var period in Data.Values)
        {
            if (period.GetTask(id) is { } task)
                return (task, period);
        }

        return null;
    }
}
