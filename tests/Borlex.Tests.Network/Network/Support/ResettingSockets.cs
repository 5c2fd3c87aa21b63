using System.Collections.Concurrent;

namespace Borlex.Tests.Network;

/// <summary>
/// The given sockets, any of which can be reset as a connection is on the way: the game sees the error and the abnormal close at
/// its next dispatch, and the server sees the socket go.
/// </summary>
internal sealed class ResettingSockets(ISocketFactory inner) : ISocketFactory
{
    private readonly ConcurrentQueue<ResettingSocket> _sockets = new();

    public ITcpConnection ConnectTcp(string host, int port) => inner.ConnectTcp(host, port);

    public IWebSocket CreateWebSocket(string url, TimeSpan keepAlive)
    {
        var socket = new ResettingSocket(inner.CreateWebSocket(url, keepAlive));
        _sockets.Enqueue(socket);
        return socket;
    }

    /// <summary>Resets the latest socket whose channel list ends with that of the channel; false when none is open.</summary>
    public bool Reset(string lastChannel)
    {
        var socket = _sockets.LastOrDefault(socket => socket.IsOpen && socket.Url.EndsWith(lastChannel, StringComparison.Ordinal));
        socket?.Reset();
        return socket != null;
    }

    private sealed class ResettingSocket : IWebSocket
    {
        private readonly IWebSocket _inner;
        private readonly ConcurrentQueue<Action> _resets = new();
        private volatile bool _isOpen;
        private volatile bool _isReset;

        public ResettingSocket(IWebSocket inner)
        {
            _inner = inner;
            _inner.Opened += () =>
            {
                _isOpen = true;
                Opened?.Invoke();
            };
            _inner.Received += bytes => Received?.Invoke(bytes);
            _inner.Failed += error => Failed?.Invoke(error);
            _inner.Closed += code =>
            {
                _isOpen = false;
                Closed?.Invoke(code);
            };
        }

        public event Action? Opened;

        public event Action<byte[]>? Received;

        public event Action<string>? Failed;

        public event Action<int>? Closed;

        public bool IsOpen => _isOpen && !_isReset;

        public int Id => _inner.Id;

        public string Url => _inner.Url;

        public bool IsRefused => _inner.IsRefused;

        public bool IsClosedByServer => _inner.IsClosedByServer;

        public void Connect() => _inner.Connect();

        public void Close() => _inner.Close();

        public void DetachListeners()
        {
            Opened = null;
            Received = null;
            Failed = null;
            Closed = null;
        }

        public void DispatchEvents()
        {
            if (!_isReset)
                _inner.DispatchEvents();
            while (_resets.TryDequeue(out var raise))
                raise();
        }

        /// <summary>Nothing that the socket still holds reaches the game after the reset.</summary>
        public void Reset()
        {
            _isReset = true;
            _inner.Close();
            _resets.Enqueue(() => Failed?.Invoke("Connection reset by peer"));
            _resets.Enqueue(() => Closed?.Invoke(IWebSocket.ABNORMAL_CLOSURE));
        }
    }
}
