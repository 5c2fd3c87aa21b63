using System.Text;

namespace Borlex.Network;

/// <summary>The player's push transports, one for each server. A pushed message is applied like the answer to a request.</summary>
public sealed partial class UserSockets : IDisposable
{
    public const string WEB_SOCKET_KEY = "wss";
    public const int DEFAULT_PING_INTERVAL = 60;

    private const string TAG = "[UserSockets]";

    private static readonly List<UserSocketSettings> Settings = [];
    private static bool _inited;
    private static SocketTypes _socketType;
    private static WebSocketSettings? _webSocketSetup;

    private readonly List<AbstractSocketController> _sockets = [];
    private readonly List<ServerSocketChannel> _delayChannels = [];
    private readonly GameReloader _reloader = Game.GameReloader;
    private bool _delaySubscribing;
    private bool _isDisposed;

    public UserSockets()
    {
        _reloader.ApplicationFocus += OnFocusGained;
        _reloader.ApplicationUnFocus += OnFocusLost;
    }

    /// <summary>
    /// The pushed messages that wait to be applied. They outlive a reload of the player, so that what came behind a push that reloads
    /// the same player reaches the new model.
    /// </summary>
    public static PushQueue Pushes { get; } = new();

    /// <summary>Seconds; read by the TCP transport when it is created.</summary>
    public int PingInterval { get; set; } = DEFAULT_PING_INTERVAL;

    /// <summary>Selects the web-socket transport. A server that names no endpoint has no push channel.</summary>
    public static void Init(WebSocketSettings? webSocketSettings)
    {
        if (_inited || webSocketSettings == null)
            return;

        _webSocketSetup = webSocketSettings;
        Init(SocketTypes.Nchan, new UserSocketSettings(WEB_SOCKET_KEY, webSocketSettings.Host, webSocketSettings.Port));
    }

    public static string? GetServerId(ServerSocketChannel channel) => _socketType == SocketTypes.Nchan ? WEB_SOCKET_KEY : channel.ServerId;

    public static UserSocketSettings? GetSettingsById(string? id) => Settings.Find(settings => settings.Id == id);

    public AbstractSocketController? GetSocketById(string? id) => _sockets.Find(socket => socket.Settings.Id == id);

    public bool IsConnectedToChannel(ServerSocketChannel channel) =>
        channel.Name is { } name && GetSocketById(GetServerId(channel))?.IsConnectedToChannel(name, GetPool(channel)) == true;

    public void Subscribe(params IReadOnlyList<ServerSocketChannel> channels)
    {
        if (!_inited)
            return;

        if (_delaySubscribing)
        {
            _delayChannels.AddRange(channels.Except(_delayChannels).ToList());
            return;
        }

        foreach (var pool in GetServerPoolChannelTree(channels))
            (GetSocketById(pool.Key.ServerId) ?? CreateSocket(pool.Key.ServerId)).Subscribe([.. pool], pool.Key.Pool);
    }

    /// <summary>Also a channel that the server refused, which the transport would otherwise go on asking for.</summary>
    public void Unsubscribe(ServerSocketChannel channel)
    {
        if (_inited && channel.Name is { } name)
            GetSocketById(GetServerId(channel))?.Unsubscribe(name, GetPool(channel));
    }

    /// <summary>Collects subscriptions while an answer is applied, so that they go out as one.</summary>
    public void StartDelaySubscribing() => _delaySubscribing = true;

    public void StopDelaySubscribing()
    {
        if (!_delaySubscribing)
            return;

        _delaySubscribing = false;
        Subscribe(_delayChannels);
        _delayChannels.Clear();
    }

    public void CheckConnection() => _sockets.ForEach(socket => socket.CheckConnection());

    public void Dispose()
    {
        _reloader.ApplicationFocus -= OnFocusGained;
        _reloader.ApplicationUnFocus -= OnFocusLost;
        _sockets.ForEach(socket => socket.Dispose());
        _sockets.Clear();
        _inited = false;
        _isDisposed = true;
    }

    internal static void Init(SocketTypes socketType, params IEnumerable<UserSocketSettings> servers)
    {
        _socketType = socketType;
        Settings.Clear();
        Settings.AddRange(servers);
        _inited = true;
    }

    /// <summary>Channels without a pool share one of their own.</summary>
    private static string GetPool(ServerSocketChannel channel) => channel.Pool ?? "";

    /// <summary>The names still to be subscribed, by server and pool.</summary>
    private ILookup<(string ServerId, string Pool), string> GetServerPoolChannelTree(IEnumerable<ServerSocketChannel> channels) => channels
        .Where(channel => !IsConnectedToChannel(channel))
        .Select(channel => (ServerId: GetServerId(channel) ?? "", Pool: GetPool(channel), Name: channel.Name ?? ""))
        .Where(channel => channel.ServerId != "" && channel.Name != "")
        .ToLookup(channel => (channel.ServerId, channel.Pool), channel => channel.Name);

    private AbstractSocketController CreateSocket(string serverId)
    {
        var settings = GetSettingsById(serverId) ?? throw new InvalidOperationException($"{TAG} Unknown socket server {serverId}");
        AbstractSocketController socket = (_socketType, _webSocketSetup) switch
        {
            (SocketTypes.Nchan, { } setup) => new WebSocketController(settings, setup),
            (SocketTypes.Redis, _) => new SocketController(settings),
            _ => throw new ArgumentOutOfRangeException(nameof(serverId), _socketType, null),
        };
        socket.OnConnect += OnConnect;
        socket.OnDisconnect += OnDisconnect;
        socket.OnDataBytesReceive += frame => Receive(socket, Encoding.UTF8.GetString(frame));
        socket.OnDataStringReceive += text => Receive(socket, text);
        _sockets.Add(socket);
        return socket;
    }

    /// <summary>A message is applied in a later frame, after those that came before it; what is not one ends here at once.</summary>
    private void Receive(AbstractSocketController socket, string text)
    {
        if (_isDisposed)
            return;

        if (text.StartsWith('{'))
            Pushes.Add(Game.User.Uid, () => OnDataReceive(socket, text));
        else
            _ = OnDataReceive(socket, text);
    }

    private void OnFocusGained() => _sockets.ForEach(socket => socket.OnFocusGained());

    private void OnFocusLost() => _sockets.ForEach(socket => socket.OnFocusLost());

    [ResetOnBoot]
    private static void Reset()
    {
        Settings.Clear();
        Pushes.Clear();
        _inited = false;
        _socketType = default;
        _webSocketSetup = null;
    }
}
