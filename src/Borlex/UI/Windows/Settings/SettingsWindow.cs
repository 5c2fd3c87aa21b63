namespace Borlex.UI;

// TODO: the settings window.
public sealed class SettingsWindow : AbstractWindow
{
    public static SettingsWindow? Of() => null;
}
