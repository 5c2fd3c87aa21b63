namespace Borlex.UI;

// TODO: the offer of an optional update.
public sealed class SoftUpdateWindow : AbstractWindow
{
    public static SoftUpdateWindow? Of() => null;
}
