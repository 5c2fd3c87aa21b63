namespace Borlex.User;

/// <summary>One period of tasks, with the chests that its stars open.</summary>
public sealed class UserGameTasksData
{
    private long _finishTime;

    public UserGameTasksData(GameTaskDuration duration)
    {
        Duration = duration;
        Chests = [.. Game.Static.GameTasksRewards.GetValueOrDefault(duration)?.Select(chest => new UserGameTaskReward(this, chest)) ?? []];
    }

    public GameTaskDuration Duration { get; }

    public int Stars { get; private set; }

    public OrderedDictionary<int, UserGameTask> Tasks { get; } = [];

    public List<UserGameTaskReward> Chests { get; }

    public long TimeLeft => LocalDay.SecondsUntil(_finishTime, ServerGameTasksData.DaysOf(Duration));

    public void Update(ServerGameTasksData data)
    {
        // Within a period the end is fixed and the stars only grow.
        var isRegenerated = (data.FinishTime ?? _finishTime) != _finishTime || data.Stars < Stars;
        if (isRegenerated)
            Tasks.Clear();

        _finishTime = data.FinishTime ?? _finishTime;
        Stars = data.Stars ?? Stars;
        if (isRegenerated || data.GotRewards != null)
        {
            foreach (var (index, chest) in Chests.Index())
                chest.IsTaken = data.GotRewards?.ElementAtOrDefault(index) > 0;
        }

        UpdateTasks(data.Tasks);
    }

    /// <summary>Tasks that are not mentioned stay; those that the design data no longer has are left out.</summary>
    public void UpdateTasks(Dictionary<int, ServerGameTask> tasks)
    {
        foreach (var (id, record) in tasks)
        {
            if (Tasks.TryGetValue(id, out var task))
                task.Update(record);
            else if (Game.Static.GameTasks.Get(record.Id) is { } design)
                Tasks[id] = new UserGameTask(design, record);
        }
    }

    /// <summary>Resolves with the items granted.</summary>
    public Promise<List<ItemCount>?> GetChest(UserGameTaskReward chest) => Game.ServiceProvider
        .Perform(new GameTaskGetChestRewardOperation(Chests.IndexOf(chest), Duration))
        .Map(response => response.GetDrop());
}
