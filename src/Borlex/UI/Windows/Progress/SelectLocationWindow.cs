namespace Borlex.UI;

// TODO: the window.
public sealed class SelectLocationWindow : AbstractWindow
{
    public static SelectLocationWindow? Of() => null;
}
