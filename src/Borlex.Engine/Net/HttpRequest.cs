namespace Borlex.Engine;

/// <summary>A GET, or a POST when it has a body.</summary>
public sealed record HttpRequest(string Url)
{
    public const int DEFAULT_MAX_BYTES = 16 * 1024 * 1024;

    public byte[]? Body { get; init; }

    public string ContentType { get; init; } = "application/octet-stream";

    /// <summary>Real seconds for the whole transfer; 0 or less waits for ever.</summary>
    public float TimeoutSeconds { get; init; }

    /// <summary>A longer answer fails the transfer.</summary>
    public int MaxBytes { get; init; } = DEFAULT_MAX_BYTES;
}
