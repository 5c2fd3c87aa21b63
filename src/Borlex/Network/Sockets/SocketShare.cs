using System.Text;
using System.Text.Unicode;

namespace Borlex.Network;

/// <summary>
/// The channels of a pool that one web socket carries, which its address lists. When the list changes, the old socket is closed
/// only after the new one has opened, and what both carried meanwhile is delivered once, in the order it was sent, so that no push
/// is lost or repeated. A list that the server refuses is asked for again on a back-off of its own, since the server is up and
/// answering, and the pool's other sockets are none of its business.
/// </summary>
internal sealed class SocketShare(string poolName, string webSocketUrl, TimeSpan keepAlive) : IDisposable
{
    private const string TAG = "[WebSocketPool]";

    /// <summary>A replacement that takes longer to open than this many messages is not racing the old socket any more.</summary>
    private const int MAX_DELIVERED_MEANWHILE = 256;

    private readonly List<string> _channels = [];

    /// <summary>The length of the channel list in the address, escaped.</summary>
    private int _listChars;

    /// <summary>The ids of the sockets that have reported an error and not closed yet.</summary>
    private readonly HashSet<int> _errorSockets = [];

    /// <summary>What the current socket delivered while its replacement was being opened.</summary>
    private readonly List<string> _deliveredMeanwhile = [];

    /// <summary>While the old socket drains: its messages, and those of the new one, held back until the old one has closed.</summary>
    private readonly List<string> _drained = [];
    private readonly List<string> _heldBack = [];

    private readonly PushReplays _replays = new();

    /// <summary>The waits between the attempts at a list that the server refuses.</summary>
    private readonly PushBackOff _refusalBackOff = new();

    /// <summary>The list of the socket being opened.</summary>
    private List<string> _nextChannels = [];

    /// <summary>
    /// The list of the last socket that the server took, or else of the first that the share asked for: the channels that others
    /// have joined since are the ones to leave when the server refuses the list.
    /// </summary>
    private List<string> _firstChannels = [];

    private IWebSocket? _nextSocket;
    private IWebSocket? _currentSocket;
    private bool _isConnected;
    private bool _isCurrentClosed;

    /// <summary>The next socket is open and the current one is closing.</summary>
    private bool _isSwitching;

    /// <summary>The list changed during a switch, which has to end first, or while the share was down.</summary>
    private bool _isUpdateDue;

    /// <summary>
    /// The server has ended a socket, or the pool was waiting for its back-off when this share was added: the next socket opens at
    /// the pool's retry, and until one has opened, a change of the channels waits for it rather than open a socket of its own.
    /// </summary>
    private bool _isDown;

    /// <summary>The socket whose end the share is waiting to retry after.</summary>
    private int _failedId;

    /// <summary>Counts the waits after a refusal, so that only the latest retries, and none once a socket has been opened since.</summary>
    private int _refusalRun;

    public event Action<string>? OnMessage;

    public event Action? OnConnect;

    /// <summary>
    /// The server has ended a socket, or never opened it: raised each time, whether the share had been up or not. One that it
    /// refused is asked for again by the share itself.
    /// </summary>
    public event Action? OnDown;

    /// <summary>
    /// The server ended the old socket of a switch before the new one had taken over, as one that restarts does: the share is up on
    /// the new socket, and what was pushed between the two is lost.
    /// </summary>
    public event Action? OnGap;

    /// <summary>
    /// The server refused the list once these channels had joined it, and they have left it: the share goes back to the list that
    /// the server took, and the pool finds them a socket of their own.
    /// </summary>
    public event Action<List<string>>? OnRefusedChannels;

    public bool IsEmpty => _channels.Count == 0;

    /// <summary>A socket has opened, and the server has not ended it since.</summary>
    public bool IsConnected => _isConnected;

    /// <summary>
    /// The server answered the latest attempt and turned its address away, as one that authorises each channel does: the server is
    /// up, and this share is not one that it takes for now.
    /// </summary>
    public bool IsRefused { get; private set; }

    public bool ContainsChannel(string name) => _channels.Contains(name);

    /// <summary>Whether the server takes the list with the name added.</summary>
    public bool CanTake(string name) =>
        _channels.Count < PushChannelNames.MAX_LIST_CHANNELS && ListChars(_listChars, name) <= PushChannelNames.MAX_LIST_CHARS;

    /// <summary>Lists the name; <see cref="ApplyChannels"/> brings the socket up to date.</summary>
    public void Add(string name)
    {
        _listChars = ListChars(_listChars, name);
        _channels.Add(name);
    }

    /// <summary>Whether any of the names was listed; <see cref="ApplyChannels"/> brings the socket up to date.</summary>
    public bool Remove(IReadOnlyList<string> names)
    {
        if (_channels.RemoveAll(names.Contains) == 0)
            return false;

        _listChars = ListChars(_channels);
        return true;
    }

    /// <summary>
    /// After a change of the list: a socket for the new list, at once unless the share is waiting for the pool's retry. A list that
    /// the server refused is asked for as soon as it is another.
    /// </summary>
    public void ApplyChannels()
    {
        if (_isDown && !IsRefused && _channels.Count > 0)
            _isUpdateDue = true;
        else
            UpdateSocket();
    }

    /// <summary>A share added while the pool waits for its back-off opens its first socket at the pool's retry.</summary>
    public void WaitForRetry() => _isDown = true;

    /// <summary>
    /// The pool's wait has ended: a share that is down opens a socket for the channels wanted by now, unless the server refused it,
    /// which waits on its own.
    /// </summary>
    public void Retry()
    {
        if (!_isDown || IsRefused)
            return;

        GameLogger.Debug($"{TAG} WebSocket reconnecting after failed socket with ID {_failedId} in pool {poolName}.");
        UpdateSocket();
    }

    /// <summary>Opens a socket for the present list of channels.</summary>
    public void UpdateSocket()
    {
        if (_isSwitching)
        {
            _isUpdateDue = true;
            return;
        }

        _isUpdateDue = false;
        _refusalRun++;
        Discard(ref _nextSocket);
        _deliveredMeanwhile.Clear();
        if (_channels.Count == 0)
        {
            StopSockets();
            return;
        }

        _nextChannels = [.. _channels];
        if (!_firstChannels.Exists(_channels.Contains))
            _firstChannels = _nextChannels;
        _nextSocket = Open(webSocketUrl + string.Join(',', _channels));
    }

    /// <summary>Closes the sockets without any event.</summary>
    public void StopSockets()
    {
        Discard(ref _nextSocket);
        Discard(ref _currentSocket);
        _deliveredMeanwhile.Clear();
        _drained.Clear();
        _heldBack.Clear();
        _isSwitching = _isUpdateDue = _isDown = false;
        _refusalRun++;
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
        _replays.Clear();
        _isDown = false;
        _refusalRun++;
        Discard(ref _nextSocket);
        Discard(ref _currentSocket);
    }

    private static int ListChars(IEnumerable<string> names) => names.Aggregate(0, ListChars);

    private static int ListChars(int listChars, string name) =>
        (listChars > 0 ? listChars + 1 : 0) + PushChannelNames.EscapedLength(name);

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
            var socket = SystemSockets.Current.CreateWebSocket(url, keepAlive);
            socket.Opened += () => OnOpened(socket);
            socket.Received += bytes => OnReceived(socket, bytes);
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
        if (socket != _nextSocket)
            return;

        _replays.OnOpened(socket, _channels.Count);
        _isDown = IsRefused = false;
        _firstChannels = _nextChannels;
        _refusalBackOff.OnUp();
        if (_currentSocket == null || _isCurrentClosed)
        {
            Promote();

            // The channels changed while this socket was being opened after an outage.
            if (_isUpdateDue)
                UpdateSocket();
            return;
        }

        _isSwitching = true;
        _currentSocket.Close();
    }

    private void Promote()
    {
        _deliveredMeanwhile.Clear();
        Discard(ref _currentSocket);
        _currentSocket = _nextSocket;
        _nextSocket = null;
        _isCurrentClosed = _isSwitching = false;
        if (_isConnected)
            return;

        _isConnected = true;
        OnConnect?.Invoke();
    }

    /// <summary>
    /// Delivers what the old socket had alone, then everything the new one holds, which follows it, and lets the new one carry on.
    /// </summary>
    private void CompleteSwitch()
    {
        var messages = PushOverlap.Merge(_deliveredMeanwhile, _drained, _heldBack);
        GameLogger.Debug($"{TAG} Pool {poolName} switched socket; {_drained.Count + _heldBack.Count - messages.Count} repeated messages dropped");
        _drained.Clear();
        _heldBack.Clear();
        Promote();
        messages.ForEach(Deliver);
        if (_isUpdateDue)
        {
            _isUpdateDue = false;
            UpdateSocket();
        }
    }

    /// <summary>
    /// The server passes on whatever bytes were published. Those that are not text cannot be a push, and cost only themselves: a
    /// server that hands each new subscriber what it keeps would hand them to the next socket again.
    /// </summary>
    private void OnReceived(IWebSocket socket, byte[] bytes)
    {
        if (Utf8.IsValid(bytes))
            OnReceived(socket, Encoding.UTF8.GetString(bytes));
        else
            GameLogger.Error($"{TAG} Dropped a message of {bytes.Length} bytes from ID = {socket.Id} in pool {poolName}, which is not UTF-8 text");
    }

    private void OnReceived(IWebSocket socket, string message)
    {
        var isTaken = socket == _currentSocket || (_isSwitching && socket == _nextSocket);
        if (isTaken && _replays.IsRepeat(socket, message))
        {
            GameLogger.Debug($"{TAG} Dropped a repeat of an earlier message from ID = {socket.Id} in pool {poolName}");
            return;
        }

        if (_isSwitching && (socket == _currentSocket || socket == _nextSocket))
        {
            (socket == _currentSocket ? _drained : _heldBack).Add(message);
            return;
        }

        if (socket != _currentSocket)
        {
            GameLogger.Warning($"{TAG} Ignore message {PushLog.Excerpt(message)} from ID = {socket.Id} in pool {poolName}");
            return;
        }

        Deliver(message);
    }

    private void Deliver(string message)
    {
        if (_nextSocket != null)
        {
            if (_deliveredMeanwhile.Count == MAX_DELIVERED_MEANWHILE)
                _deliveredMeanwhile.RemoveAt(0);
            _deliveredMeanwhile.Add(message);
        }

        GameLogger.Debug($"{TAG} Message from socket with ID = {_currentSocket?.Id} in pool {poolName}");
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
        if (_isSwitching && (socket == _currentSocket || socket == _nextSocket))
        {
            // Once the old socket has closed, the new one carries on alone. The pool closes it normally, and a close of another kind,
            // or one that the server sent before the pool asked, is the server's own, which it may have sent before the new socket had
            // subscribed: the two may reach the game in one frame.
            var isOldOne = socket == _currentSocket;
            CompleteSwitch();
            if (isOldOne)
            {
                if (hadFailed || closeCode != IWebSocket.NORMAL_CLOSURE || socket.IsClosedByServer)
                    OnGap?.Invoke();
                return;
            }
        }

        if (socket == _nextSocket && socket.IsRefused && TrySplitRefused())
            return;

        if (socket == _currentSocket)
            _isCurrentClosed = true;

        // The pool detaches every socket that it closes itself, but for the old one of a switch, which ended above: so this close
        // is the server's, even a normal one, such as a server that ends each subscriber after a while, and the pushes stop here.
        _isConnected = false;
        GameLogger.Warning(hadFailed
            ? $"{TAG} WebSocket closed after error. URL = {socket.Url}, CloseCode = {closeCode}"
            : $"{TAG} {Time.Frame}: WebSocket with ID {socket.Id} in pool {poolName} closed. CloseCode = {closeCode}");
        _isDown = true;
        _failedId = socket.Id;
        IsRefused = socket.IsRefused;
        OnDown?.Invoke();
        if (IsRefused)
            WaitAfterRefusal();
    }

    /// <summary>
    /// The server refused this share's list with channels that have joined it since the list that it took, or since the first that
    /// was asked for; one of them may be a channel that it does not let this client read. Those leave, so that they hold back none
    /// of the others, and the share carries on with the rest. A list refused as it was first asked for, before the server had
    /// taken any, holds such a channel somewhere in it: its second half leaves, and each half is split again, until the refused
    /// one stands alone and the others are taken.
    /// </summary>
    private bool TrySplitRefused()
    {
        var joined = _channels.Where(name => !_firstChannels.Contains(name)).ToList();
        if (joined.Count == 0 || joined.Count == _channels.Count)
            joined = [.. _channels.Skip(_channels.Count / 2)];
        if (joined.Count == _channels.Count)
            return false;

        GameLogger.Warning($"{TAG} The server refused the channels {PushLog.Excerpt(string.Join(',', joined))} beside the others in pool {poolName}; they go to a socket of their own");
        _nextSocket = null;
        _channels.RemoveAll(joined.Contains);
        _listChars = ListChars(_channels);
        OnRefusedChannels?.Invoke(joined);

        // Unless the socket that is still open carries just these, they are asked for at once: the server is up.
        if (_currentSocket == null || _isCurrentClosed || !_channels.SequenceEqual(_firstChannels))
            UpdateSocket();
        return true;
    }

    private void WaitAfterRefusal()
    {
        var delay = _refusalBackOff.Next();
        GameLogger.Debug($"{TAG} WebSocket set reconnect after {PushBackOff.Describe(delay)} seconds.");
        var run = ++_refusalRun;
        Utils.Wait(delay).Then(() =>
        {
            if (run != _refusalRun || !_isDown || !IsRefused)
                return;

            GameLogger.Debug($"{TAG} WebSocket reconnecting after refused socket with ID {_failedId} in pool {poolName}.");
            UpdateSocket();
        });
    }
}
