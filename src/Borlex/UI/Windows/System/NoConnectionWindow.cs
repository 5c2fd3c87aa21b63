namespace Borlex.UI;

// TODO: the no-connection message.
public sealed class NoConnectionWindow : AbstractWindow
{
    public static void Of(Action? callback = null) { }
}
