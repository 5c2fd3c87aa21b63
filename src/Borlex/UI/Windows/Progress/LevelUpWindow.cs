namespace Borlex.UI;

// TODO: the window of a new player level.
public sealed class LevelUpWindow : AbstractWindow
{
    public static LevelUpWindow? Of(int levelId) => null;
}
