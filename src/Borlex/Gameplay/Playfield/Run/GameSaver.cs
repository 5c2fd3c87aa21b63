namespace Borlex.Gameplay;

// TODO: the saved unfinished level.
public sealed class GameSaver
{
    public static bool SaveExists => false;

    public static GameStats? LoadSavedGameStats() => null;

    public static Promise RemoveSavedFile() => Promise.Resolved();
}
