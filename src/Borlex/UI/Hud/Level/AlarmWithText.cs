namespace Borlex.UI;

/// <summary>A mark that shows either a text or an alarm picture.</summary>
public sealed class AlarmWithText : Component
{
    [Authored] internal TextLabel _alarmText = null!;
    [Authored] internal Image _alarmImage = null!;

    public void SetText(string text)
    {
        _alarmImage.SetActive(false);
        _alarmText.Text = text;
    }

    public void SetAlarm()
    {
        _alarmImage.SetActive(true);
        _alarmText.Text = "";
    }
}
