namespace Borlex.Network;

/// <summary>
/// A pool of channels, carried by as few web sockets as the server's limits on a channel list allow: one while the list fits, and
/// more once it does not, so that no channel is cut off by its neighbours. A channel stays on the socket that it was put on, since
/// only a socket's own replacement joins what the two carried without losing or repeating a push. The pool is connected while
/// each of its sockets is, so that the end of an outage is told once every channel is back.
/// </summary>
public sealed class SocketPool(string poolName, string webSocketUrl, TimeSpan keepAlive) : IDisposable
{
    private const string TAG = "[WebSocketPool]";

    private readonly List<SocketShare> _shares = [];
    private bool _isConnected;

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
            var share = _shares.Find(share => share.CanTake(name)) ?? AddShare();
            share.Add(name);
            if (!changed.Contains(share))
                changed.Add(share);
        }

        changed.ForEach(share => share.ApplyChannels());
    }

    /// <summary>A socket left without channels closes and goes.</summary>
    public void Unsubscribe(params IReadOnlyList<string> names)
    {
        foreach (var share in _shares.Where(share => share.Remove(names)).ToList())
            share.ApplyChannels();

        // The socket that was still down may have gone with its channels.
        if (_shares.RemoveAll(share => share.IsEmpty) > 0 && _shares.Count > 0)
            OnShareConnected();
    }

    /// <summary>Opens a socket for the present list of channels of each.</summary>
    public void UpdateSocket() => ForEachShare(share => share.UpdateSocket());

    /// <summary>Closes the sockets without any event.</summary>
    public void StopSockets() => ForEachShare(share => share.StopSockets());

    public void OnFrame() => ForEachShare(share => share.OnFrame());

    public void Dispose()
    {
        ForEachShare(share => share.Dispose());
        _shares.Clear();
    }

    private SocketShare AddShare()
    {
        var share = new SocketShare(poolName, webSocketUrl, keepAlive);
        share.OnMessage += message => OnMessage?.Invoke(message);
        share.OnConnect += OnShareConnected;
        share.OnDisconnect += OnShareDisconnected;
        _shares.Add(share);
        return share;
    }

    /// <summary>A socket that has just been added for more channels keeps the pool's state until it has opened.</summary>
    private void OnShareConnected()
    {
        if (_isConnected || !_shares.TrueForAll(share => share.IsConnected))
            return;

        _isConnected = true;
        OnConnect?.Invoke();
    }

    private void OnShareDisconnected(string reason)
    {
        if (!_isConnected)
            return;

        _isConnected = false;
        OnDisconnect?.Invoke(reason);
    }

    /// <summary>By index: a message applied as it is dispatched may change the channels.</summary>
    private void ForEachShare(Action<SocketShare> action)
    {
        for (var i = 0; i < _shares.Count; i++)
            action(_shares[i]);
    }
}
