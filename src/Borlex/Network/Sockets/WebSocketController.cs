namespace Borlex.Network;

/// <summary>The push transport over secure web sockets, with one socket for each pool of channels.</summary>
public sealed class WebSocketController : AbstractSocketController
{
    private const string TAG = "[WebSocketController]";

    /// <summary>
    /// A socket pings after this long without a word and gives up after as long again without an answer, or after twice as long
    /// without an answer to its handshake. It is its own and not the TCP transport's ping interval, which the server may switch
    /// off: a peer that takes the connection and then says nothing would be waited on for ever.
    /// </summary>
    private const int KEEP_ALIVE_SECONDS = 30;

    private readonly OrderedDictionary<string, SocketPool> _pools = [];
    private readonly string _webSocketUrl;
    private readonly IDisposable _onFrame;

    public WebSocketController(UserSocketSettings settings, WebSocketSettings webSocket)
        : base(settings)
    {
        _webSocketUrl = $"wss://{webSocket.Host}:{webSocket.Port}/{webSocket.VirtualHost}/msub?id=";
        _onFrame = Utils.ForEachFrame(OnFrame);
    }

    /// <summary>The address is always a secure one, whose certificate is checked.</summary>
    public override bool IsServerAuthenticated => true;

    public override bool IsConnectedToChannel(string channelName, string channelPool) =>
        _pools.TryGetValue(channelPool, out var pool) && pool.ContainsChannel(channelName);

    public override void Subscribe(string channelName, string poolName)
    {
        GameLogger.Debug($"{TAG} Add subscription pool {poolName} channel {channelName}");
        GetPool(poolName).Subscribe(channelName);
    }

    public override void Subscribe(IReadOnlyList<string> channelNames, string poolName)
    {
        GameLogger.Debug($"{TAG} Add subscription pool {poolName} channels {Describe(channelNames)}");
        GetPool(poolName).Subscribe(channelNames);
    }

    public override void Unsubscribe(string channelName, string poolName)
    {
        if (!_pools.TryGetValue(poolName, out var pool))
            return;

        GameLogger.Debug($"{TAG} Remove subscription pool {poolName} channel {channelName}");
        pool.Unsubscribe(channelName);
    }

    public override void Unsubscribe(IReadOnlyList<string> channelNames, string poolName)
    {
        GameLogger.Debug($"{TAG} Remove subscription pool {poolName} channels {Describe(channelNames)}");
        GetPool(poolName).Unsubscribe(channelNames);
    }

    public override void OnFocusGained()
    {
        GameLogger.Debug($"{TAG} Focus gained");
        foreach (var pool in _pools.Values)
            pool.UpdateSocket();
    }

    public override void OnFocusLost()
    {
        GameLogger.Debug($"{TAG} Focus lost");
        foreach (var pool in _pools.Values)
            pool.StopSockets();
    }

    public override void Disconnect()
    {
        foreach (var pool in _pools.Values)
            pool.Dispose();
        OnDisconnected($"{TAG} End Connection");
        _onFrame.Dispose();
    }

    private static string Describe(IEnumerable<string> channelNames) => string.Concat(channelNames.Select(name => name + ", "));

    private void OnFrame()
    {
        // By index: applying a message may subscribe a new pool.
        for (var i = 0; i < _pools.Count; i++)
            _pools.GetAt(i).Value.OnFrame();
    }

    private SocketPool GetPool(string poolName)
    {
        if (_pools.TryGetValue(poolName, out var pool))
            return pool;

        pool = _pools[poolName] = new SocketPool(poolName, _webSocketUrl, TimeSpan.FromSeconds(KEEP_ALIVE_SECONDS));
        pool.OnMessage += OnDataStringReceived;
        pool.OnConnect += OnConnected;
        pool.OnDisconnect += OnDisconnected;
        return pool;
    }
}
