namespace Borlex.DevTools;

/// <summary>A mistake on the command line; only its message is shown.</summary>
internal sealed class UsageException(string message) : Exception(message);
