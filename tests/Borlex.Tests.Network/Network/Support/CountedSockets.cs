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

    private sealed class CountedSocket : IWebSocket
    {
        private readonly IWebSocket _inner;
        private readonly TimeSpan _closeDelay;
        private Action? _release;

        public CountedSocket(IWebSocket inner, TimeSpan closeDelay, Action release)
        {
            _inner = inner;
            _closeDelay = closeDelay;
            _release = release;
            _inner.Closed += _ => Release();
        }

        public event Action? Opened
        {
            add => _inner.Opened += value;
            remove => _inner.Opened -= value;
        }

        public event Action<byte[]>? Received
        {
            add => _inner.Received += value;
            remove => _inner.Received -= value;
        }

        public event Action<string>? Failed
        {
            add => _inner.Failed += value;
            remove => _inner.Failed -= value;
        }

        public event Action<int>? Closed
        {
            add => _inner.Closed += value;
            remove => _inner.Closed -= value;
        }

        public int Id => _inner.Id;

        public string Url => _inner.Url;

        public bool IsRefused => _inner.IsRefused;

        public void Connect() => _inner.Connect();

        public void Close()
        {
            Release();
            if (_closeDelay > TimeSpan.Zero)
                Task.Delay(_closeDelay).ContinueWith(_ => _inner.Close(), TaskScheduler.Default);
            else
                _inner.Close();
        }

        /// <summary>Also the count's own, so that a close that the game no longer listens for still counts once it is dispatched.</summary>
        public void DetachListeners()
        {
            _inner.DetachListeners();
            _inner.Closed += _ => Release();
        }

        public void DispatchEvents() => _inner.DispatchEvents();

        private void Release() => Interlocked.Exchange(ref _release, null)?.Invoke();
    }
}
