/*
 * Moves points, task progress, completed tasks and taken chests into the incoming record, or blank
 * ones when the stored record has NeedReset set.
 */
namespace Borlex.Network;

/// <summary>Keeps the marathon's progress within a cycle.</summary>
public sealed class UserOfferTaskMarathonUpdater : OfferDataUpdaterBase<ServerOfferTaskMarathon>
{
    protected override void Update(ref ServerOfferTaskMarathon stored, ServerOfferTaskMarathon incoming)
    {
        var isNewCycle = stored.NeedReset == true;
        var kept = isNewCycle ? new ServerOfferTaskMarathon { TasksProgress = [], CompletedTasks = [], TakenChests = [] } : stored;
        incoming.Points = kept.Points;
        incoming.TasksProgress = kept.TasksProgress;
        incoming.CompletedTasks = kept.CompletedTasks;
        incoming.TakenChests = kept.TakenChests;
        // Seeding comes after the four assignments, which would otherwise overwrite whatever it
        // had put into those members.
        if (isNewCycle)
            Create(incoming);
        stored = incoming;
    }

    protected override void Create(ServerOfferTaskMarathon incoming) => incoming.SeedTasks(LocalData);
}
