namespace Borlex.Network;

public sealed partial class SocketController
{
    private const float POLL_SECONDS = 0.5f;
    private const int RECONNECT_SECONDS = PushBackOff.FIRST_SECONDS;

    private readonly PushBackOff _backOff = new();
    private ITcpConnection? _connection;
    private Promise? _connectingPromise;
    private IDisposable? _connectWatch;
    private IDisposable? _poll;
    private IDisposable? _drain;
    private bool _isDisposed;

    /// <summary>Counts the reconnections begun, so that only the latest goes on retrying.</summary>
    private int _reconnectRun;

    /// <summary>A reconnection is waiting or trying, and sees to the recorded channels once it is up.</summary>
    private bool _isRestoring;

    /// <summary>The present connection came up, and no loss of it has been seen yet.</summary>
    private bool _wasUp;

    public bool IsConnected => _connection is { IsAlive: true };

    /// <summary>A failed attempt is tried again after the waits of the back-off, as a lost connection is.</summary>
    public Promise Connect()
    {
        if (_isDisposed)
            return Promise.Rejected();
        if (_connectingPromise != null)
            return _connectingPromise;
        if (IsConnected)
            return Promise.Resolved();

        // The server has dropped the connection, and a send or a subscription has come upon it before the poll: it is lost as the
        // poll would find it, and the reconnection that follows restores every channel and has the player fetched again.
        if (_wasUp && !_isRestoring)
        {
            SafeReconnect(DISCONNECT_NO_CONNECTED, RECONNECT_SECONDS);
            return Promise.Rejected();
        }

        GameLogger.Debug($"{TAG} Start connect {Settings.Host}:{Settings.Port}");
        CloseConnection();
        _connection = SystemSockets.Current.ConnectTcp(Settings.Host, Settings.Port);
        _connectWatch = Utils.ForEachFrame(WatchConnect);
        return _connectingPromise = new Promise();
    }

    public override void CheckConnection()
    {
        if (!IsConnected && _connectingPromise == null)
            SafeReconnect(DISCONNECT_CHECK_CONNECTION, 0);
    }

    public override void Disconnect()
    {
        _poll?.Dispose();
        if (_connection is not { Connected: true })
            return;

        foreach (var (name, pool) in _channels.ToList())
            Unsubscribe(name, pool);
        _channels.Clear();
        CloseConnection();
        OnDisconnected(DISCONNECT_END);
    }

    /// <summary>Also ends an attempt or a reconnection that is under way, which would otherwise outlive the player model.</summary>
    public override void Dispose()
    {
        base.Dispose();
        _isDisposed = true;
        _connectWatch?.Dispose();
        CloseConnection();
    }

    protected override void OnConnected()
    {
        base.OnConnected();
        _poll?.Dispose();
        _poll = GameTime.SubscribeSec(OnUpdate, POLL_SECONDS);
    }

    private void WatchConnect()
    {
        if (_connection is { IsConnecting: true } || _connectingPromise is not { } attempt)
            return;

        _connectingPromise = null;
        _connectWatch?.Dispose();
        if (_connection is { Connected: true })
        {
            _wasUp = true;
            _lastPingTime = GameTime.Now;
            _backOff.OnUp();
            GameLogger.Debug($"{TAG} Connected to {Settings.Host}:{Settings.Port}");
            if (_isRestoring)
                Restored();

            // A server that drops the connection as soon as it is asked for the channels has begun the next reconnection.
            if (_isRestoring)
            {
                attempt.Reject();
                return;
            }

            attempt.Resolve();
            OnConnected();
        }
        else
        {
            // The first attempt too: a server that is down or restarting, or a name that does not resolve yet, may be there later.
            GameLogger.Warning($"{TAG} Fail connect to {Settings.Host}:{Settings.Port}: {_connection?.Error ?? "no answer"}");
            attempt.Reject();
            OnDisconnected("OnFail");
            if (!_isRestoring && !_isDisposed)
                Reconnect(++_reconnectRun, _backOff.Next());
        }
    }

    /// <summary>A connection that the server ended soon after it came up counts as a failed attempt, and the wait grows.</summary>
    private void SafeReconnect(string reason, int delaySeconds)
    {
        CloseConnection();
        SafeDisconnect(reason);
        Reconnect(++_reconnectRun, _backOff.Next(afterLasting: delaySeconds));
    }

    /// <summary>Tries until a connection is up, waiting longer after each failure; a later reconnection or disposal ends the run.</summary>
    private void Reconnect(int run, float delaySeconds)
    {
        _isRestoring = true;
        GameLogger.Info(delaySeconds > 0
            ? $"{TAG} Trying reconnect to socket after {PushBackOff.Describe(delaySeconds)} sec"
            : $"{TAG} Trying reconnect to socket immediate");
        (delaySeconds > 0 ? Utils.Wait(delaySeconds) : Promise.Resolved()).Then(() =>
        {
            if (run != _reconnectRun || _isDisposed)
                return;

            Connect().Catch(_ =>
            {
                if (run == _reconnectRun)
                    Reconnect(run, _backOff.Next());
            });
        });
    }

    /// <summary>Whichever attempt brought the connection back, the one that a send began too, ends the reconnection.</summary>
    private void Restored()
    {
        _isRestoring = false;
        _reconnectRun++;
        foreach (var name in _channels.Select(channel => channel.Name).Distinct().ToList())
            SendSubscribe(name);
    }

    private void SafeDisconnect(string reason)
    {
        _poll?.Dispose();
        OnDisconnected(reason);
    }

    private void CloseConnection()
    {
        _connection?.Dispose();
        _connection = null;
        _wasUp = _waitingForPong = false;
        ForgetAnswers();
        SetDraining(false);
        _parser.Reset();
    }
}
