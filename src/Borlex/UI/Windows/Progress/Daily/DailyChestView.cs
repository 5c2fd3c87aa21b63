namespace Borlex.UI;

/// <summary>A chest that opens at a total of login days.</summary>
public sealed class DailyChestView : ChestView
{
    private DailyRewardsDay _chest = null!;
    private int _currentDay;

    public override ChestState State => StateOf(_chest.IsTaked, _chest.CanTake(_currentDay));

    protected override string Caption => $"{_chest.Day}";

    public void Init(DailyRewardsDay chest, int currentDay, Action onClick)
    {
        (_chest, _currentDay) = (chest, currentDay);
        Show(onClick);
    }
}
