namespace Borlex.Offers;

/// <summary>A day of a task marathon. The days open at equal steps over the task period, the first at once.</summary>
public sealed class TaskMarathonDay(int index, int id, ServerOfferTaskMarathon.ServerDay record)
{
    private long _dayStartTime;

    public int Index => index;

    public int Id => id;

    public IReadOnlyList<TaskMarathonTask> Tasks { get; } =
        [.. (record.Tasks ?? []).Select(task => new TaskMarathonTask(task.Key, task.Value))];

    public bool IsAvailable => _dayStartTime != 0 && AvailableInTime == 0;

    public long AvailableInTime => AbstractUserOffer.SecondsUntil(_dayStartTime);

    public bool CanTakeReward => IsAvailable && Tasks.Any(task => task.CanTake);

    public void Update(ServerOfferTaskMarathon offer)
    {
        Tasks.ForEach(task => task.Update(offer.TasksProgress, offer.CompletedTasks?.GetValueOrDefault(Id)));
        if (offer is { Stm: { } start, TasksEndTime: { } end, Days.Count: > 0 and var days })
            _dayStartTime = start + (end - start) / days * Index;
    }
}
