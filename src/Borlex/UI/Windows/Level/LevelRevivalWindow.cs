namespace Borlex.UI;

// TODO: the revival window.
public sealed class LevelRevivalWindow : AbstractWindow
{
    public Promise<bool> ResultPromise { get; } = new();

    public static LevelRevivalWindow? Of(GameStats stats) => null;
}
