namespace Borlex.UI;

// TODO: the window.
public sealed class DailyRewardWindow : AbstractWindow
{
    public static DailyRewardWindow? Of() => null;
}
