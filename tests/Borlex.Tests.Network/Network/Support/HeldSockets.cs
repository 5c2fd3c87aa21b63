namespace Borlex.Tests.Network;

/// <summary>
/// The given sockets, whose events the game sees only while they are not held, as on frames that come late: what happens to a
/// socket meanwhile waits, and reaches the game in the order it came once let go.
/// </summary>
internal sealed class HeldSockets(ISocketFactory inner) : ISocketFactory
{
    private readonly List<HeldSocket> _sockets = [];

    public ITcpConnection ConnectTcp(string host, int port) => inner.ConnectTcp(host, port);

    public IWebSocket CreateWebSocket(string url, TimeSpan keepAlive)
    {
        var socket = new HeldSocket(inner.CreateWebSocket(url, keepAlive));
        lock (_sockets)
            _sockets.Add(socket);
        return socket;
    }

    /// <summary>Holds the events of the sockets made so far.</summary>
    public void Hold() => SetHeld(true);

    public void Release() => SetHeld(false);

    private void SetHeld(bool isHeld)
    {
        lock (_sockets)
            _sockets.ForEach(socket => socket.IsHeld = isHeld);
    }

    private sealed class HeldSocket(IWebSocket inner) : ForwardingSocket(inner)
    {
        public volatile bool IsHeld;

        public override void DispatchEvents()
        {
            if (!IsHeld)
                Inner.DispatchEvents();
        }
    }
}
