namespace Borlex.User;

/// <summary>A chest that the stars of a period open.</summary>
public sealed class UserGameTaskReward(UserGameTasksData tasksData, GameTaskReward data)
{
    public GameTaskReward Data { get; } = data;

    public UserGameTasksData TasksData { get; } = tasksData;

    public bool IsTaken { get; internal set; }

    public bool CanTake => !IsTaken && TasksData.Stars >= Data.Stars;
}
