namespace Borlex.Engine;

/// <summary>Opens client sockets. A host may provide its own; <see cref="SystemSockets"/> serves otherwise.</summary>
public interface ISocketFactory
{
    /// <summary>Starts connecting in the background.</summary>
    ITcpConnection ConnectTcp(string host, int port);

    /// <summary>Throws <see cref="ArgumentException"/> for anything but a ws(s) address.</summary>
    /// <param name="keepAlive">How long a silent connection waits before it pings, and then for the answer; zero pings never.</param>
    IWebSocket CreateWebSocket(string url, TimeSpan keepAlive);
}
