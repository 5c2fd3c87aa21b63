namespace Borlex.Engine;

/// <summary>The operating system's sockets. The handler, when given, makes the web-socket handshake.</summary>
public sealed class SystemSockets(HttpMessageHandler? handshakeHandler = null) : ISocketFactory
{
    private static readonly SystemSockets Default = new();

    /// <summary>The host's factory, or the system's.</summary>
    public static ISocketFactory Current => Services.Find<ISocketFactory>() ?? Default;

    public ITcpConnection ConnectTcp(string host, int port) => new TcpConnection(host, port);

    public IWebSocket CreateWebSocket(string url, TimeSpan keepAlive) => new WebSocketClient(url, keepAlive, handshakeHandler);
}
