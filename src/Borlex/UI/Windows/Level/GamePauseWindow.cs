namespace Borlex.UI;

// TODO: the pause window.
public sealed class GamePauseWindow : AbstractWindow
{
    public static GamePauseWindow? Of() => null;
}
