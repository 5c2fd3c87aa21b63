/*
 * Turns server records into days of tasks and chests, and sends the player's claims as operations.
 * Update settles the period first, builds the days and chests if there are none, passes the
 * progress on to them and then raises the update event. A new cycle empties both lists through
 * Reset, so the same Update builds them again. The claim methods check the local state, but leave
 * changing it to later records.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Offers;

/// <summary>Days of tasks, whose points open chests.</summary>
public sealed class UserOfferTaskMarathon(int id, string type) : UserTaskOffer(id, type)
{
    public const string TYPE = ServerOfferTaskMarathon.TYPE;

    public int Points { get; private set; }

    /// <summary>Built once in a cycle, like the chests; later records change only the progress.</summary>
    public IReadOnlyList<TaskMarathonDay> Days { get; private set; } = [];

    public IReadOnlyList<TaskMarathonChest> Chests { get; private set; } = [];

    public bool CanTakeReward => Days.Any(day => day.CanTakeReward) || Chests.Any(chest => chest.CanTake);

    public override string Description => IsCompleted ? Text("desc", "completed", TimeLeftString) : Text("desc", Key, $"{Days.Count}");

    public override void Update(JToken record)
    {
        if (Read<ServerOfferTaskMarathon>(record) is not { } data)
            return;

        // Has to run before the emptiness checks: on a new cycle it calls Reset, and only empty
        // lists are built from this record.
        UpdatePeriod(data);
        // The index is the day's place in the record, and it sets the opening time: with 5 days
        // over 500 seconds, index 2 opens 200 seconds after the start.
        if (Days.Count == 0)
            Days = [.. (data.Days ?? []).Select((day, index) => new TaskMarathonDay(index, day.Key, day.Value))];

        if (Chests.Count == 0)
            Chests = [.. (data.Chests ?? []).Select((chest, index) => new TaskMarathonChest(index, chest))];

        Points = data.Points ?? Points;
        Days.ForEach(day => day.Update(data));
        Chests.ForEach(chest => chest.Update(Points, data.TakenChests?.Contains(chest.Index) == true));
        RaiseUpdated();
    }

    public override AbstractWindow? ShowStartWindow() => TaskMarathonInfoWindow.Of(this);

    public override AbstractWindow? ShowWindow() => TaskMarathonOfferWindow.Of(this);

    /// <summary>
    /// The day is found by the task object itself, so a task kept from a replaced cycle belongs to
    /// no day and the promise is rejected, as it is when the day has not opened.
    /// </summary>
    public Promise<List<ItemCount>> TryCompleteTask(TaskMarathonTask task) =>
        IsAvailable && task.CanTake && Days.FirstOrDefault(day => day.Tasks.Contains(task)) is { IsAvailable: true } open
            ? Game.ServiceProvider.Perform(new TaskMarathonCompleteTaskOperation(Id, open.Id, task.Id))
                .Map(response => response.Reward ?? [])
            : Promise.Rejected<List<ItemCount>>();

    /// <summary>Resolves when the reward window has closed. A chest of a cycle that has been replaced is not taken.</summary>
    public Promise TryTakeChest(TaskMarathonChest chest) => IsAvailable && chest.CanTake && Chests.Contains(chest)
        ? Game.ServiceProvider.Perform(new TaskMarathonTakeChestOperation(Id, chest.Index))
            .Then(response => GetRewardWindow.ShowAny(response.Reward))
        : Promise.Resolved();

    protected override void Reset() => (Days, Chests, Points) = ([], [], 0);
}
