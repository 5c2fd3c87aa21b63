namespace Borlex.Network;

/// <summary>The answer to an operation carried an error, which is the message.</summary>
public class OperationRefusedException(string error) : Exception(error);
