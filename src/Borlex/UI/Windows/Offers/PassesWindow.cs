namespace Borlex.UI;

// TODO: the passes window.
public sealed class PassesWindow : AbstractWindow
{
    public void UpdateRank(int rank) { }

    public static PassesWindow? Of() => null;
}
