using System.Text;

namespace Borlex.Network;

/// <summary>The push transport over plain TCP: it sends subscription lines and pings, and receives length-prefixed blocks.</summary>
public sealed partial class SocketController : AbstractSocketController
{
    public const string DISCONNECT_NO_CONNECTED = "!IsConnected";
    public const string DISCONNECT_PING = "On waitingForPong";
    public const string DISCONNECT_CAN_WRITE = "On stream.CanWrite";
    public const string DISCONNECT_SEND_SOCKET = "On send socket";
    public const string DISCONNECT_CHECK_CONNECTION = "CheckConnection";

    /// <summary>The orderly end, when the player's channels are given up.</summary>
    internal const string DISCONNECT_END = "End Connection";

    private const string TAG = "[SocketController]";
    private const string PING_COMMAND = "ping\n";
    private const int READ_CHUNK_BYTES = 64 * 1024;

    /// <summary>What one frame reads at most, which the parser takes in a few milliseconds whatever the bytes are.</summary>
    private const int READ_BUDGET_BYTES = 1024 * 1024;

    /// <summary>Outlives a lost connection, so that the next one subscribes them again.</summary>
    private readonly List<(string Name, string Pool)> _channels = [];

    private readonly PushFrameParser _parser;
    private readonly byte[] _chunk = new byte[READ_CHUNK_BYTES];

    /// <summary>Seconds; negative turns pings off.</summary>
    private readonly int _pingInterval = Game.User?.Sockets?.PingInterval ?? UserSockets.DEFAULT_PING_INTERVAL;

    private long _lastPingTime;
    private bool _waitingForPong;

    public SocketController(UserSocketSettings settings)
        : base(settings)
    {
        _parser = new PushFrameParser($"{Settings.Host}:{Settings.Port}");
        _parser.ArrayStarted += () => _answer = AnswerPart.Kind;
        _parser.Refused += OnRefused;
    }

    /// <summary>Plain TCP carries no proof of the sender.</summary>
    public override bool IsServerAuthenticated => false;

    private static ReadOnlySpan<byte> PONG_ANSWER => "pong"u8;

    /// <summary>A channel that the server has refused is not held, until it takes it.</summary>
    public override bool IsConnectedToChannel(string channelName, string channelPool) =>
        _channels.Contains((channelName, channelPool)) && !_refused.Contains(channelName);

    /// <summary>
    /// Recorded at once, so that a connection that cannot be had yet subscribes it once it is up. While a connection is being
    /// restored, or a refusal waits for its retry, the line goes out then, at the pace of the waits.
    /// </summary>
    public override void Subscribe(string channelName, string poolName)
    {
        if (!PushChannelNames.Accept(channelName, PushChannelNames.FitsCommandLine, TAG))
            return;

        if (!_channels.Contains((channelName, poolName)))
            _channels.Add((channelName, poolName));
        if (_isRestoring || (_isRetryDue && _refused.Contains(channelName)))
            return;

        Connect().Then(() => Utils.NextFrame()).Then(() =>
        {
            if (_channels.Contains((channelName, poolName)))
                SendSubscribe(channelName);
        });
    }

    public override void Subscribe(IReadOnlyList<string> channelNames, string poolName)
    {
        foreach (var name in channelNames)
            Subscribe(name, poolName);
    }

    /// <summary>
    /// Forgotten at once, so that neither the connection that replaces a lost one nor the retry of a refusal asks for it again. The
    /// server is told over the connection that is up, even of a refused channel, whose retry it may have taken unanswered yet; a
    /// new connection never holds it.
    /// </summary>
    public override void Unsubscribe(string channelName, string poolName)
    {
        if (!_channels.Contains((channelName, poolName)))
            return;

        Forget(channelName, poolName);
        if (IsConnected && !_channels.Exists(channel => channel.Name == channelName))
            SendCommand(COMMAND_UNSUBSCRIBE, channelName);
    }

    public override void Unsubscribe(IReadOnlyList<string> channelNames, string poolName)
    {
        foreach (var name in channelNames)
            Unsubscribe(name, poolName);
    }

    /// <summary>
    /// Resolves once the text is written, or after an error that no new connection would cure. While a connection is being restored,
    /// and when the connection fails to take the text, it is dropped and the promise rejected: the connection that comes back, at
    /// the pace of the waits, subscribes the recorded channels again, and starting one here would not wait.
    /// </summary>
    public Promise Send(string text) => _isRestoring ? Promise.Rejected() : Connect().Then(() => Write(text));

    private Promise SendCommand(string command, string channelName) => Send($"{command} {channelName}\r\n");

    private Promise? Write(string text)
    {
        GameLogger.Debug($"{TAG} Trying send: {text}");
        try
        {
            if (_connection is not { CanWrite: true })
            {
                SafeReconnect(DISCONNECT_CAN_WRITE, RECONNECT_SECONDS);
                return Promise.Rejected();
            }

            GameLogger.Debug($"{TAG} >> {text}");
            _connection.Write(Encoding.UTF8.GetBytes(text));
        }
        catch (IOException error)
        {
            // A connection that failed a write is done for, whatever it says of itself; the new one gets every channel back. What
            // the server wrote before it hung up may say why.
            GameLogger.Warning($"{TAG} Socket exception: {error.Message}");
            Read();
            SafeReconnect(DISCONNECT_SEND_SOCKET, 0);
            return Promise.Rejected();
        }
        catch (Exception error)
        {
            GameLogger.Error(error.ToString());
        }

        return null;
    }

    private void OnUpdate()
    {
        if (!IsConnected)
            SafeReconnect(DISCONNECT_NO_CONNECTED, RECONNECT_SECONDS);
        else if (Read() > 0)
            _lastPingTime = GameTime.Now;
        else if (_pingInterval >= 0 && GameTime.Now > _lastPingTime + _pingInterval)
            OnSilence();
    }

    private void OnSilence()
    {
        if (_waitingForPong)
        {
            SafeReconnect(DISCONNECT_PING, 0);
            return;
        }

        Send(PING_COMMAND).Then(() =>
        {
            _lastPingTime = GameTime.Now;
            _waitingForPong = true;
        });
    }

    /// <summary>Returns how many bytes had arrived.</summary>
    private int Read()
    {
        var total = 0;

        // The bound keeps a peer that never stops sending from holding up the frame; what is left is read on the next ones.
        while (total < READ_BUDGET_BYTES && _connection?.Read(_chunk) is { } count and > 0)
        {
            total += count;
            _parser.Feed(_chunk.AsSpan(0, count), OnFrame);
        }

        SetDraining(total >= READ_BUDGET_BYTES);
        return total;
    }

    /// <summary>While more is waiting than one frame reads, every frame reads on, rather than the poll alone.</summary>
    private void SetDraining(bool isDraining)
    {
        if (isDraining)
        {
            _drain ??= Utils.ForEachFrame(() =>
            {
                if (Read() > 0)
                    _lastPingTime = GameTime.Now;
            });
        }
        else
        {
            _drain?.Dispose();
            _drain = null;
        }
    }

    private void OnFrame(byte[] frame)
    {
        if (Ascii.EqualsIgnoreCase(frame, PONG_ANSWER))
            _waitingForPong = false;
        FollowAnswer(frame);
        OnDataBytesReceived(frame);
    }
}
