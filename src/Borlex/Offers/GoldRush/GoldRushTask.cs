/*
 * Joins a task's fixed terms to the stored progress: the count is looked up by task type,
 * completion by list position.
 */
namespace Borlex.Offers;

/// <summary>A task of a gold rush.</summary>
public sealed class GoldRushTask(int index, ServerGoldRushTask record) : OfferTask(record.Type, record.Count, record.Reward)
{
    public int Index => index;

    public void Update(ServerOfferGoldRush offer) =>
        (Count, IsCompleted) = (offer.TasksProgress?.GetValueOrDefault((int)TaskType) ?? 0, offer.CompletedTasks?.Contains(Index) == true);
}
