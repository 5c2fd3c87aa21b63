using System.Text;

namespace Borlex.Network;

/// <summary>
/// One web socket whose address lists the pool's channels. When the list changes, the old socket is closed only after the new one
/// has opened, so that no push is lost in between.
/// </summary>
public sealed class SocketPool(string poolName, string webSocketUrl) : IDisposable
{
    private const string TAG = "[WebSocketPool]";
    private const int RECONNECT_SECONDS = 5;

    private readonly List<string> _channels = [];

    /// <summary>The ids of the sockets that have reported an error and not closed yet.</summary>
    private readonly HashSet<int> _errorSockets = [];

    private IWebSocket? _nextSocket;
    private IWebSocket? _currentSocket;
    private bool _isConnected;

    public event Action<string>? OnMessage;

    public event Action? OnConnect;

    /// <summary>With the reason.</summary>
    public event Action<string>? OnDisconnect;

    public bool ContainsChannel(string name) => _channels.Contains(name);

    public void Subscribe(params IReadOnlyList<string> names)
    {
        var added = names.Except(_channels).ToList();
        if (added.Count == 0)
            return;

        if (_channels.Count == 0)
            GameLogger.Debug($"{TAG} WebSocket pool {poolName} opened");
        _channels.AddRange(added);
        UpdateSocket();
    }

    public void Unsubscribe(params IReadOnlyList<string> names)
    {
        if (_channels.RemoveAll(names.Contains) > 0)
            UpdateSocket();
    }

    /// <summary>Opens a socket for the present list of channels.</summary>
    public void UpdateSocket()
    {
        Discard(ref _nextSocket);
        if (_channels.Count == 0)
            StopSockets();
        else
            _nextSocket = Open(webSocketUrl + string.Join(',', _channels));
    }

    /// <summary>Closes the sockets without any event.</summary>
    public void StopSockets()
    {
        Discard(ref _nextSocket);
        Discard(ref _currentSocket);
        GameLogger.Debug($"{TAG} WebSocket pool {poolName} closed");
    }

    public void OnFrame()
    {
        _nextSocket?.DispatchEvents();
        _currentSocket?.DispatchEvents();
    }

    public void Dispose()
    {
        _channels.Clear();
        Discard(ref _nextSocket);
        Discard(ref _currentSocket);
    }

    private static void Discard(ref IWebSocket? socket)
    {
        socket?.DetachListeners();
        socket?.Close();
        socket = null;
    }

    private IWebSocket? Open(string url)
    {
        try
        {
            var socket = SystemSockets.Current.CreateWebSocket(url);
            socket.Opened += () => OnOpened(socket);
            socket.Received += bytes => OnReceived(socket, Encoding.UTF8.GetString(bytes));
            socket.Failed += error => OnFailed(socket, error);
            socket.Closed += code => OnClosed(socket, code);
            socket.Connect();
            return socket;
        }
        catch (ArgumentException error)
        {
            GameLogger.Error(error.Message);
            return null;
        }
    }

    private void OnOpened(IWebSocket socket)
    {
        GameLogger.Debug($"{TAG} Pool {poolName} channels {string.Join(',', _channels)}");

        // What the old socket has received so far is not repeated on the new one.
        _currentSocket?.DispatchEvents();
        if (socket != _nextSocket)
            return;

        _currentSocket?.Close();
        _currentSocket = socket;
        _nextSocket = null;
        SetConnected(true);
    }

    private void OnReceived(IWebSocket socket, string message)
    {
        if (socket != _currentSocket)
        {
            GameLogger.Warning($"{TAG} Ignore message {Secrets.Mask(message)} from ID = {socket.Id} in pool {poolName}");
            return;
        }

        GameLogger.Debug($"{TAG} Message from socket with ID = {socket.Id} in pool {poolName}");
        OnMessage?.Invoke(message);
    }

    private void OnFailed(IWebSocket socket, string error)
    {
        GameLogger.Warning($"{TAG} WebSocket error. Socket ID = {socket.Id}. Pool name = {poolName}. Error message = {error}");
        _errorSockets.Add(socket.Id);
    }

    private void OnClosed(IWebSocket socket, int closeCode)
    {
        var hadFailed = _errorSockets.Remove(socket.Id) || closeCode == IWebSocket.ABNORMAL_CLOSURE;
        if (closeCode == IWebSocket.NORMAL_CLOSURE)
            return;

        SetConnected(false);
        if (!hadFailed)
        {
            GameLogger.Warning($"{TAG} {Time.Frame}: WebSocket with ID {socket.Id} in pool {poolName} closed. CloseCode = {closeCode}");
            return;
        }

        GameLogger.Warning($"{TAG} WebSocket closed after error. URL = {socket.Url}, CloseCode = {closeCode}");
        GameLogger.Debug($"{TAG} WebSocket set reconnect after {RECONNECT_SECONDS} seconds.");
        Utils.Wait(RECONNECT_SECONDS).Then(() => Reconnect(socket));
    }

    private void Reconnect(IWebSocket failed)
    {
        GameLogger.Debug($"{TAG} WebSocket start reconnecting socket with ID {failed.Id} in pool {poolName}.");
        if (failed != _currentSocket && failed != _nextSocket)
            return;

        GameLogger.Debug($"{TAG} WebSocket reconnecting after failed socket with ID {failed.Id} in pool {poolName}.");
        UpdateSocket();
    }

    private void SetConnected(bool isConnected)
    {
        if (_isConnected == isConnected)
            return;

        _isConnected = isConnected;
        if (isConnected)
            OnConnect?.Invoke();
        else
            OnDisconnect?.Invoke(SocketController.DISCONNECT_CHECK_CONNECTION);
    }
}
