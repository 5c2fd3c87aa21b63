namespace Borlex.Engine;

/// <summary>A TCP client that is polled from the main thread; reading never blocks.</summary>
public interface ITcpConnection : IDisposable
{
    bool IsConnecting { get; }

    /// <summary>The socket was connected when it was last used.</summary>
    bool Connected { get; }

    /// <summary>Connected, and the peer has not hung up since.</summary>
    bool IsAlive { get; }

    bool CanWrite { get; }

    /// <summary>Why the connection could not be made, once that is known; otherwise null.</summary>
    string? Error { get; }

    /// <summary>Takes bytes that have already arrived; 0 when there are none.</summary>
    int Read(Span<byte> buffer);

    /// <summary>Throws <see cref="IOException"/> on a socket error.</summary>
    void Write(ReadOnlySpan<byte> bytes);
}
