namespace Borlex.Platform;

public sealed record VKError(string ErrorCode, string ErrorMsg, string FullJson = "");
