namespace Borlex.Platform;

/// <summary>A payment that the game server has reported: the bank position and the network's signature.</summary>
public sealed record TransactionQueueData(int PositionId, string? Signature);
