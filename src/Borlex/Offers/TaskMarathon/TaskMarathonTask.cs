/*
 * Takes a task's count from a map of counters keyed by task type, and its taken state from a list
 * of ids.
 */
namespace Borlex.Offers;

/// <summary>A task of one day of a marathon.</summary>
public sealed class TaskMarathonTask(int id, ServerOfferTaskMarathon.ServerTask record)
    : OfferTask(record.TaskType, record.NeedCount, record.Reward)
{
    public int Id => id;

    public int RewardPoints { get; } = record.RewardPoints;

    /// <summary>
    /// A null map or list keeps the old value, but a map that lacks this type sets the count to 0.
    /// </summary>
    public void Update(Dictionary<int, int>? progress, List<int>? taken) =>
        (Count, IsCompleted) = (progress?.GetValueOrDefault((int)TaskType) ?? Count, taken?.Contains(Id) ?? IsCompleted);
}
