namespace Borlex.Gameplay;

/// <summary>How a run ended.</summary>
public enum GameResult
{
    UNDEFINED = -1,
    EXIT = 0,
    WIN = 1,
    LOSE = 2,
}
