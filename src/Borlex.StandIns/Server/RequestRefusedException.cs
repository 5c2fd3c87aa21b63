namespace Borlex.StandIns;

/// <summary>Ends a request to the pretend server with the message as its answer's error.</summary>
internal sealed class RequestRefusedException(string error) : Exception(error);
