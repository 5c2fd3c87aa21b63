namespace Borlex.UI;

// TODO: the message box.
public sealed class InfoWindow : AbstractWindow
{
    public static InfoWindow? Of(
        InfoWindowType type, string title, string text, bool canClose = true, bool closeAllOther = false, bool minimize = true) => null;

    public static void OfError(string errorKey, string? message, Action? callback = null) { }

    public InfoWindow AddButton(ButtonTemplate kind, string caption, Item? item = null, Action? onClick = null, bool enabled = true) => this;

    public InfoWindow FinishAddingButtons() => this;
}
