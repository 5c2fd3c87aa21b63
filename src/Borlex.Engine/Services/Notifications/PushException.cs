namespace Borlex.Engine;

/// <summary>A failure that the push service itself reports.</summary>
public sealed class PushException(int code, string message) : Exception(message)
{
    public int Code { get; } = code;
}
