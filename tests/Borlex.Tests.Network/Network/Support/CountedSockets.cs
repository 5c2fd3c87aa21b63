namespace Borlex.Tests.Network;

/// <summary>
/// Counts the web sockets that the game opens, each an attempt to reach the server, and those that it still holds: opened, and
/// neither closed by the game nor seen by it to close.
/// </summary>
/// <param name="closeDelay">How long a close that the game asks for takes to go out, as on a slow path: the server's answer to it
/// comes frames later, never in the frame that asked.</param>
internal sealed class CountedSockets(ISocketFactory inner, TimeSpan closeDelay = default) : ISocketFactory
{
    private int _webSockets;
    private int _held;

    public int WebSockets => Volatile.Read(ref _webSockets);

    public int Held => Volatile.Read(ref _held);

    public ITcpConnection ConnectTcp(string host, int port) => inner.ConnectTcp(host, port);

    public IWebSocket CreateWebSocket(string url, TimeSpan keepAlive)
    {
        Interlocked.Increment(ref _webSockets);
        Interlocked.Increment(ref _held);
        return new CountedSocket(inner.CreateWebSocket(url, keepAlive), closeDelay, () => Interlocked.Decrement(ref _held));
    }

    private sealed class CountedSocket : ForwardingSocket
    {
        private readonly TimeSpan _closeDelay;
        private Action? _release;

        public CountedSocket(IWebSocket inner, TimeSpan closeDelay, Action release)
            : base(inner)
        {
            _closeDelay = closeDelay;
            _release = release;
            Inner.Closed += _ => Release();
        }

        public override void Close()
        {
            Release();
            if (_closeDelay > TimeSpan.Zero)
                Task.Delay(_closeDelay).ContinueWith(_ => Inner.Close(), TaskScheduler.Default);
            else
                Inner.Close();
        }

        /// <summary>Also the count's own, so that a close that the game no longer listens for still counts once it is dispatched.</summary>
        public override void DetachListeners()
        {
            Inner.DetachListeners();
            Inner.Closed += _ => Release();
        }

        private void Release() => Interlocked.Exchange(ref _release, null)?.Invoke();
    }
}
