/*
 * Pairs a task's design data with its latest record. Update overwrites the copied values in place,
 * so holders of the object see new progress, and a reward can be taken only when the task is
 * finished and not yet taken.
 */
namespace Borlex.User;

/// <summary>One task of the current period.</summary>
public sealed class UserGameTask
{
    public UserGameTask(GameTask data, ServerGameTask record)
    {
        Data = data;
        Update(record);
    }

    public GameTask Data { get; }

    public int NeedCount { get; private set; }

    public int Progress { get; private set; }

    public int RewardStars { get; private set; }

    public bool IsTaken { get; private set; }

    public bool IsFinished => Progress >= NeedCount;

    public bool CanGetReward => IsFinished && !IsTaken;

    public void Update(ServerGameTask record)
    {
        Progress = record.Count;
        NeedCount = record.NeedCount;
        RewardStars = record.RewardStars;
        IsTaken = record.IsTaken;
    }
}
