namespace Borlex.UI;

// TODO: the patrol window.
public sealed class PatrolWindow : AbstractWindow
{
    public static PatrolWindow? Of(bool forFreeAvailable = false) => null;
}
