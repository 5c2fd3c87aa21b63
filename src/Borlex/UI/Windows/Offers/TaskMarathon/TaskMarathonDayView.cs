/*
 * Shows a day's number, lock and reward mark; Init fills the tab once, and UpdateVisual is
 * repeated to follow the day as it opens.
 */
namespace Borlex.UI;

/// <summary>The tab of one day of a marathon.</summary>
public sealed class TaskMarathonDayView : OfferTab
{
    [Authored] internal TextLabel _dayValue = null!;
    [Authored] internal SceneObject _lock = null!;
    [Authored] internal Color _enabledFontColor = Color.White;

    public TaskMarathonDay? Day { get; private set; }

    public void Init(TaskMarathonDay day, Action onTap)
    {
        (Day, _dayValue.Text) = (day, $"{day.Id}");
        _text?.Text = "day".Localize();
        SetOnClick(onTap);
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        // The pattern fails on null, so a tab without a day shows as locked.
        _lock.SetActive(Day is not { IsAvailable: true });
        _notification?.SetActive(Day is { CanTakeReward: true });
        // A locked day leaves the text colours as they are.
        if (_lock.ActiveSelf)
            return;

        _dayValue.Color = _enabledFontColor;
        _text?.Color = _enabledFontColor;
    }
}
