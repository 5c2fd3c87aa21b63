namespace Borlex.UI;

/// <summary>The login chests along the total of login days.</summary>
public sealed class DailyRewardSliderView : ChestRow<DailyChestView>
{
    /// <summary>The bar begins this many days before its first chest.</summary>
    private const int LEAD_DAYS = 2;

    [Authored] internal TextLabel _dayText = null!;

    public void Init(IReadOnlyList<DailyRewardsDay> chests, int currentDay, Action<DailyChestView, DailyRewardsDay> onChestClick)
    {
        _dayText.Text = Utils.Localize("d", $"{currentDay}");
        Build(chests.Count, (view, index) => view.Init(chests[index], currentDay, () => onChestClick(view, chests[index])));
        if (chests.Count > 0)
            SetProgress(chests.Min(chest => chest.Day) - LEAD_DAYS, chests.Max(chest => chest.Day), currentDay);
    }
}
