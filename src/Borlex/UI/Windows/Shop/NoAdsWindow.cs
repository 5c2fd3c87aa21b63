namespace Borlex.UI;

// TODO: the window.
public sealed class NoAdsWindow : AbstractWindow
{
    public static NoAdsWindow? Of() => null;
}
