namespace Borlex.Offers;

/// <summary>An offer whose tasks count for a time; what they have earned can be taken until the offer itself ends.</summary>
public abstract class UserTaskOffer(int id, string type) : AbstractUserOffer(id, type)
{
    private long _tasksEndTime;

    /// <summary>The task period is over.</summary>
    public bool IsCompleted => TaskTimeLeft == 0;

    public long TaskTimeLeft => SecondsUntil(_tasksEndTime);

    public string TaskTimeLeftString => Countdown(TaskTimeLeft);

    /// <summary>What is left of the task period and, after it, of the offer.</summary>
    public string PhaseTimeLeftString => IsCompleted ? TimeLeftString : TaskTimeLeftString;

    public override string Title => Text("title", Key);

    public void GoToTask(OfferTask task) => Game.User.Achievements.Goto(task.TaskType);

    /// <summary>Takes the fields of the task period, and starts over when the record is of a new cycle.</summary>
    protected void UpdatePeriod(ServerTaskOffer data)
    {
        (Key, _tasksEndTime) = (data.Key, data.TasksEndTime ?? _tasksEndTime);
        if (!BeginsNewCycle(data))
            return;

        RemoveStoredShowWindow();
        Reset();
    }

    /// <summary>Drops what was built from the last cycle's record.</summary>
    protected abstract void Reset();
}
