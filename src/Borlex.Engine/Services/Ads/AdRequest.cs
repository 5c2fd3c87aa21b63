namespace Borlex.Engine;

/// <summary>What a load asks the network for. It is empty: the game says nothing of the player.</summary>
public sealed class AdRequest;
