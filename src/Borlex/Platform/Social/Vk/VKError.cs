namespace Borlex.Platform;

/// <summary>A failed call, under the network's own member names.</summary>
public sealed record VKError(string error_code, string error_msg, string fullJson = "");
