namespace Borlex.Tests.Network;

/// <summary>Counts the web sockets that the game opens, each an attempt to reach the server.</summary>
internal sealed class CountedSockets(ISocketFactory inner) : ISocketFactory
{
    private int _webSockets;

    public int WebSockets => Volatile.Read(ref _webSockets);

    public ITcpConnection ConnectTcp(string host, int port) => inner.ConnectTcp(host, port);

    public IWebSocket CreateWebSocket(string url, TimeSpan keepAlive)
    {
        Interlocked.Increment(ref _webSockets);
        return inner.CreateWebSocket(url, keepAlive);
    }
}
