namespace Borlex.Network;

/// <summary>Whether the client believes that it can reach the server.</summary>
public enum GameMode
{
    Offline,
    Online,
}
