namespace Borlex.UI;

// TODO: the window.
public sealed class ChallengeWindow : AbstractWindow
{
    public static ChallengeWindow? Of() => null;
}
