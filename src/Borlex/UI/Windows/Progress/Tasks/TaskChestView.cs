namespace Borlex.UI;

/// <summary>A chest that opens at a number of task stars.</summary>
public sealed class TaskChestView : ChestView
{
    public UserGameTaskReward Data { get; private set; } = null!;

    public override ChestState State => StateOf(Data.IsTaken, Data.CanTake);

    protected override string Caption => $"{Data.Data.Stars}";

    public void Init(UserGameTaskReward chest, Action onClick)
    {
        Data = chest;
        Show(onClick);
    }
}
