namespace Borlex.Tests.Network;

/// <summary>Web sockets that ping after a second of silence, whatever the game asks for, and that never ping when it asks for that.</summary>
internal sealed class QuickKeepAlive(ISocketFactory inner) : ISocketFactory
{
    private static readonly TimeSpan OneSecond = TimeSpan.FromSeconds(1);

    public ITcpConnection ConnectTcp(string host, int port) => inner.ConnectTcp(host, port);

    public IWebSocket CreateWebSocket(string url, TimeSpan keepAlive) => inner.CreateWebSocket(url, keepAlive > TimeSpan.Zero ? OneSecond : keepAlive);
}
