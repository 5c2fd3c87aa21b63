namespace Borlex.Network;

/// <summary>The flags of an operation that the request queue acts on.</summary>
public readonly record struct OperationOptions(bool NeedCheckInternet, bool NeedShowWindowError, bool NeedSendRequestOnErrorClose);
