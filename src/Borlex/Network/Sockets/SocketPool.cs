namespace Borlex.Network;

/// <summary>
/// A pool of channels, carried by as few web sockets as the server's limits on a channel list allow: one while the list fits, and
/// more once it does not, so that no channel is cut off by its neighbours. A channel stays on the socket that it was put on, since
/// only a socket's own replacement joins what the two carried without losing or repeating a push. The pool is connected while
/// each of its sockets is, so that the end of an outage is told once every channel that the server takes is back. Its sockets
/// back off together, on one wait, so that a server that goes up and down finds them all back at once, as it would one socket. A
/// socket that the server refuses, as one that authorises each channel does, is none of that: it waits on its own, takes no new
/// channel, and neither ends the pool's connection nor holds up its return.
/// </summary>
public sealed class SocketPool(string poolName, string webSocketUrl, TimeSpan keepAlive) : IDisposable
{
    private const string TAG = "[WebSocketPool]";

    private readonly List<SocketShare> _shares = [];
    private readonly PushBackOff _backOff = new();
    private bool _isConnected;

    /// <summary>A socket is down and the pool waits for its back-off, at the end of which every socket that is down tries again.</summary>
    private bool _isRetryDue;

    /// <summary>Counts the waits begun, so that only the latest retries, and none once the sockets have been stopped or reopened.</summary>
    private int _retryRun;

    public event Action<string>? OnMessage;

    public event Action? OnConnect;

    /// <summary>With the reason.</summary>
    public event Action<string>? OnDisconnect;

    public bool ContainsChannel(string name) => _shares.Exists(share => share.ContainsChannel(name));

    /// <summary>Each name goes to the first socket whose list takes it, or to a new one.</summary>
    public void Subscribe(params IReadOnlyList<string> names)
    {
        var added = names.Distinct().Where(name => !ContainsChannel(name) && PushChannelNames.Accept(name, PushChannelNames.FitsAddress, TAG)).ToList();
        if (added.Count == 0)
            return;

        if (_shares.Count == 0)
            GameLogger.Debug($"{TAG} WebSocket pool {poolName} opened");
        var changed = new List<SocketShare>();
        foreach (var name in added)
        {
            var share = _shares.Find(share => !share.IsRefused && share.CanTake(name)) ?? AddShare();
            share.Add(name);
            if (!changed.Contains(share))
                changed.Add(share);
        }

        changed.ForEach(share => share.ApplyChannels());
    }

    /// <summary>
    /// A socket left without channels closes and goes, whatever it is doing: opening, switching to a new list, waiting for the
    /// back-off or closing. Only the pool's frames dispatch its events, so one left behind would never end.
    /// </summary>
    public void Unsubscribe(params IReadOnlyList<string> names)
    {
        foreach (var share in _shares.Where(share => share.Remove(names)).ToList())
            share.ApplyChannels();

        var emptied = _shares.FindAll(share => share.IsEmpty);
        emptied.ForEach(share => share.Dispose());
        _shares.RemoveAll(emptied.Contains);

        // The socket that was still down may have gone with its channels.
        if (emptied.Count > 0 && _shares.Count > 0)
            UpdateConnected();
    }

    /// <summary>Opens a socket for the present list of channels of each.</summary>
    public void UpdateSocket()
    {
        CancelRetry();
        ForEachShare(share => share.UpdateSocket());
    }

    /// <summary>Closes the sockets without any event.</summary>
    public void StopSockets()
    {
        CancelRetry();
        ForEachShare(share => share.StopSockets());
    }

    public void OnFrame() => ForEachShare(share => share.OnFrame());

    public void Dispose()
    {
        CancelRetry();
        ForEachShare(share => share.Dispose());
        _shares.Clear();
    }

    private SocketShare AddShare()
    {
        var share = new SocketShare(poolName, webSocketUrl, keepAlive);
        share.OnMessage += message => OnMessage?.Invoke(message);
        share.OnConnect += OnShareConnected;
        share.OnDown += () => OnShareDown(share);
        share.OnGap += OnShareGap;
        share.OnRefusedChannels += names =>
        {
            var own = AddShare();
            names.ForEach(own.Add);
            own.ApplyChannels();
        };
        if (_isRetryDue)
            share.WaitForRetry();
        _shares.Add(share);
        return share;
    }

    private void OnShareConnected()
    {
        _backOff.OnUp();
        UpdateConnected();
    }

    /// <summary>
    /// A socket that has just been added for more channels keeps the pool's state until it has opened or failed; one that the
    /// server refuses is not waited for, once another socket is up.
    /// </summary>
    private void UpdateConnected()
    {
        if (_isConnected || !_shares.Exists(share => share.IsConnected) || !_shares.TrueForAll(share => share.IsConnected || share.IsRefused))
            return;

        _isConnected = true;
        OnConnect?.Invoke();
    }

    /// <summary>An outage that has ended already, which is told as one, so that what it cost is made up for.</summary>
    private void OnShareGap()
    {
        if (!_isConnected)
            return;

        OnDisconnect?.Invoke(SocketController.DISCONNECT_CHECK_CONNECTION);
        OnConnect?.Invoke();
    }

    /// <summary>
    /// A socket that never opened counts as down too. Every socket that is down tries again at the end of the one wait, but for one
    /// that the server refused: the server is up, and the refusal may be the last word that the pool waited for.
    /// </summary>
    private void OnShareDown(SocketShare share)
    {
        if (share.IsRefused)
        {
            UpdateConnected();
            return;
        }

        if (_isConnected)
        {
            _isConnected = false;
            OnDisconnect?.Invoke(SocketController.DISCONNECT_CHECK_CONNECTION);
        }

        if (_isRetryDue)
            return;

        _isRetryDue = true;
        var delay = _backOff.Next();
        GameLogger.Debug($"{TAG} WebSocket set reconnect after {PushBackOff.Describe(delay)} seconds.");
        var run = ++_retryRun;
        Utils.Wait(delay).Then(() =>
        {
            if (run != _retryRun)
                return;

            _isRetryDue = false;
            ForEachShare(down => down.Retry());
        });
    }

    private void CancelRetry()
    {
        _isRetryDue = false;
        _retryRun++;
    }

    /// <summary>By index: a message applied as it is dispatched may change the channels.</summary>
    private void ForEachShare(Action<SocketShare> action)
    {
        for (var i = 0; i < _shares.Count; i++)
            action(_shares[i]);
    }
}
