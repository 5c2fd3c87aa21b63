using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;

namespace Borlex.Engine;

/// <summary><see cref="IWebSocket"/> over the system's client, which runs in the background.</summary>
internal sealed class WebSocketClient : IWebSocket
{
    public const int MAX_MESSAGE_BYTES = 4 * 1024 * 1024;
    private const int CHUNK_BYTES = 8 * 1024;

    private static readonly TimeSpan CloseTimeout = TimeSpan.FromSeconds(2);

    /// <summary>Like the one that the system's client makes for itself; an upgraded connection never goes back to its pool.</summary>
    private static readonly SocketsHttpHandler SystemHandler = new() { UseCookies = false, PooledConnectionLifetime = TimeSpan.Zero };

    private static int _lastId;

    private readonly ConcurrentQueue<Action> _events = new();
    private readonly CancellationTokenSource _abort = new();
    private readonly ClientWebSocket _socket = new();
    private readonly HttpMessageInvoker _handshake;
    private readonly Uri _address;
    private readonly TimeSpan _handshakeTimeout = Timeout.InfiniteTimeSpan;
    private volatile bool _isClosing;

    public WebSocketClient(string url, TimeSpan keepAlive, HttpMessageHandler? handshakeHandler)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("ws" or "wss"))
            throw new ArgumentException($"Not a web-socket address: {url}");

        Url = url;
        _address = address;
        _handshake = new HttpMessageInvoker(new WebSocketHandshake(handshakeHandler ?? SystemHandler), disposeHandler: false);
        _socket.Options.CollectHttpResponseDetails = true;
        if (keepAlive > TimeSpan.Zero)
        {
            // A server that stops answering pings is given up, which a frozen or half-open one never shows otherwise.
            _socket.Options.KeepAliveInterval = keepAlive;
            _socket.Options.KeepAliveTimeout = keepAlive;

            // Nor does one that takes the connection and never answers the handshake.
            _handshakeTimeout = 2 * keepAlive;
        }
    }

    public event Action? Opened;

    public event Action<byte[]>? Received;

    public event Action<string>? Failed;

    public event Action<int>? Closed;

    public int Id { get; } = ++_lastId;

    public string Url { get; }

    public bool IsRefused { get; private set; }

    public bool IsClosedByServer { get; private set; }

    public void Connect() => _ = Run();

    public void Close()
    {
        if (_isClosing)
            return;

        _isClosing = true;
        if (_socket.State == WebSocketState.Open)
            _ = SendClose();
        else
            _abort.Cancel();
    }

    public void DetachListeners()
    {
        Opened = null;
        Received = null;
        Failed = null;
        Closed = null;
    }

    public void DispatchEvents()
    {
        while (_events.TryDequeue(out var raise))
            raise();
    }

    private async Task Run()
    {
        var closeCode = IWebSocket.NORMAL_CLOSURE;
        using var handshake = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token);
        try
        {
            handshake.CancelAfter(_handshakeTimeout);
            await _socket.ConnectAsync(_address, _handshake, handshake.Token).ConfigureAwait(false);
            handshake.CancelAfter(Timeout.InfiniteTimeSpan);
            _events.Enqueue(() => Opened?.Invoke());
            while (await ReceiveMessage().ConfigureAwait(false) is { } message)
                _events.Enqueue(() => Received?.Invoke(message));

            IsClosedByServer = !_isClosing;
            closeCode = (int)(_socket.CloseStatus ?? WebSocketCloseStatus.Empty);
            await SendClose().ConfigureAwait(false);
        }
        catch (Exception error)
        {
            if (!_isClosing)
            {
                closeCode = IWebSocket.ABNORMAL_CLOSURE;
                IsRefused = (int)_socket.HttpStatusCode is >= 400 and < 500;
                var reason = handshake.IsCancellationRequested && !_abort.IsCancellationRequested
                    ? $"No answer to the handshake within {_handshakeTimeout.TotalSeconds} s"
                    : Describe(error);
                _events.Enqueue(() => Failed?.Invoke(reason));
            }
        }

        _socket.Dispose();
        _events.Enqueue(() => Closed?.Invoke(closeCode));
    }

    /// <summary>
    /// Null when the peer closes. A message that is too long is passed over, rather than the socket given up: a server that hands
    /// each new subscriber what it keeps would send it again to every socket after this one.
    /// </summary>
    private async Task<byte[]?> ReceiveMessage()
    {
        using var message = new MemoryStream();
        var chunk = new byte[CHUNK_BYTES];
        var length = 0L;
        while (true)
        {
            var part = await _socket.ReceiveAsync(chunk, _abort.Token).ConfigureAwait(false);
            if (part.MessageType == WebSocketMessageType.Close)
                return null;

            length += part.Count;
            if (length <= MAX_MESSAGE_BYTES)
                message.Write(chunk, 0, part.Count);
            if (!part.EndOfMessage)
                continue;
            if (length <= MAX_MESSAGE_BYTES)
                return message.ToArray();

            var skipped = length;
            _events.Enqueue(() => Log.Warning($"Web socket {Id} skipped a message of {skipped} bytes, over the {MAX_MESSAGE_BYTES} that it takes"));
            message.SetLength(0);
            length = 0;
        }
    }

    /// <summary>
    /// The client's message with the innermost reason, which tells a refused port from a certificate that is not trusted, and the
    /// status of a handshake that the server refused, with the length of the address, which a server may refuse for being long.
    /// </summary>
    private string Describe(Exception error)
    {
        if (_socket.HttpStatusCode is var status and not (0 or HttpStatusCode.SwitchingProtocols))
            return $"The server answered the handshake with HTTP {(int)status} {status}, to an address of {Url.Length} characters";

        var reason = error;
        while (reason.InnerException is { } inner)
            reason = inner;
        return reason == error ? error.Message : $"{error.Message} ({reason.Message})";
    }

    private async Task SendClose()
    {
        _abort.CancelAfter(CloseTimeout);
        try
        {
            await _socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _abort.Token).ConfigureAwait(false);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or ObjectDisposedException)
        {
            // The connection is gone already, which is all that closing wanted.
        }
    }

    [ResetOnBoot]
    private static void Reset() => _lastId = 0;
}
