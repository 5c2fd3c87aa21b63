namespace Borlex.Network;

/// <summary>The game server refused a request.</summary>
public sealed class ServerLogicException(string error) : OperationRefusedException(error);
