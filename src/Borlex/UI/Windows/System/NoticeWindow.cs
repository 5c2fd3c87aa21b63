namespace Borlex.UI;

/// <summary>The base of the system dialogs that have a title, a message and one button.</summary>
public abstract class NoticeWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _message = null!;
    [Authored] internal ButtonText _button = null!;

    protected void Fill(string titleKey, string messageKey, string buttonKey, Action onClick)
    {
        _title.Text = Utils.Localize(titleKey);
        _message.Text = Utils.Localize(messageKey);
        _button.Bind(buttonKey, onClick);
    }
}
