namespace Borlex.Offers;

/// <summary>The record of an offer that counts tasks until its task period ends.</summary>
public abstract class ServerTaskOffer : ServerOffer, ITaskOffer
{
    [JsonProperty("key", NullValueHandling = NullValueHandling.Include)]
    public string? Key { get; set; }

    [JsonProperty("task_tm", NullValueHandling = NullValueHandling.Include)]
    public long? TasksEndTime { get; set; }

    /// <summary>The number of an achievement type to its count, shared by all the tasks that watch it.</summary>
    public abstract Dictionary<int, int>? TasksProgress { get; set; }

    private bool CountsTasks => IsAvailable && !(TasksEndTime < GameTime.Now);

    public bool IncreaseTask(AchievementType type, int count)
    {
        if (!CountsTasks || !HasTask(type))
            return false;

        (TasksProgress ??= []).Increase((int)type, count);
        return true;
    }

    public bool CheckMaxTask(AchievementType type, int count) => CountsTasks && (TasksProgress ??= []).RaiseTo((int)type, count);

    /// <summary>Starts the counters with today's login and the money that the player already has.</summary>
    public void SeedTasks(BaseApiResponse localData)
    {
        CheckMaxTask(AchievementType.LOGIN_TIMES, 1);
        if (Game.Static?.Items is not { } items)
            return;

        CheckMaxTask(AchievementType.OBTAIN_GOLD, localData.GetItems().GetCount(items.Money1));
        CheckMaxTask(AchievementType.OBTAIN_GEMS, localData.GetItems().GetCount(items.Money2));
    }

    protected abstract bool HasTask(AchievementType type);
}
