namespace Borlex.Engine;

/// <summary>A receiving web-socket client. Its events wait, in order, until the owner calls <see cref="DispatchEvents"/>.</summary>
public interface IWebSocket
{
    const int NORMAL_CLOSURE = 1000;

    /// <summary>The connection ended without a close frame.</summary>
    const int ABNORMAL_CLOSURE = 1006;

    event Action? Opened;

    event Action<byte[]>? Received;

    /// <summary>An error, which is always followed by <see cref="Closed"/>.</summary>
    event Action<string>? Failed;

    /// <summary>With the close code.</summary>
    event Action<int>? Closed;

    int Id { get; }

    string Url { get; }

    /// <summary>
    /// The server answered the handshake with a client error (4xx): it is up, and turned this address away, as one that
    /// authorises each channel does. Known once <see cref="Failed"/> has been raised.
    /// </summary>
    bool IsRefused { get; }

    /// <summary>
    /// The server sent its close before the client had asked to close: the end was the server's own, whatever its code. Known once
    /// <see cref="Closed"/> has been raised.
    /// </summary>
    bool IsClosedByServer { get; }

    void Connect();

    /// <summary>Closes normally if connecting or open.</summary>
    void Close();

    void DetachListeners();

    void DispatchEvents();
}
