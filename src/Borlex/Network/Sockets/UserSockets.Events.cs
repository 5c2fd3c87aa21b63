namespace Borlex.Network;

public sealed partial class UserSockets
{
    /// <summary>
    /// The player's info is fetched after outages no oftener than this, so that a server that ends each socket soon after taking
    /// it does not bring the game server a request with every one.
    /// </summary>
    private const int CATCH_UP_SECONDS = 30;

    /// <summary>
    /// A connection was lost, and the next one is made up for by a fetch. Neither server keeps anything for a subscriber that is
    /// away, and the loss may have begun long before it showed, so whatever the outage's length, and whoever opened the connection
    /// that ends it, pushes may have been missed.
    /// </summary>
    private bool _isConnectionLost;

    /// <summary>
    /// By the engine's scaled clock, which the wait for the next fetch counts too, when the last fetch of the player's info after an
    /// outage ended; null when there was none. Not by the game clock, which moves with the server's stamp in every answer.
    /// </summary>
    private float? _lastCatchUp;

    /// <summary>A fetch waits for its turn, and comes after every outage that has ended since the last one began.</summary>
    private bool _isCatchUpDue;

    private bool _isCatchingUp;

    /// <summary>Returns what tells the push's part of the player again, or null; see <see cref="PushQueue.Add"/>.</summary>
    private static Action? OnDataReceive(AbstractSocketController socket, string text)
    {
        GameLogger.Debug($"{TAG} [OnDataReceive] {PushLog.Excerpt(text)}");
        if (!text.StartsWith('{') || Parse(text) is not { } response)
            return null;

        // Anyone on the way can write into a plain connection, so what comes over it may not move the player to another account.
        if (!socket.IsServerAuthenticated && ServerDataUpdater.IsAccountChange(response))
        {
            GameLogger.Warning($"{TAG} Ignored an account change from {socket}, whose server is not authenticated");
            response.Message = null;
        }

        // Only what reached the model is told again behind a fetched answer: a push turned away, or one whose applying failed, is not.
        var uid = Game.User.Uid;
        var isApplied = false;
        Log.Guard(() => isApplied = Game.ServerDataUpdater.TryUpdate(response));
        if (!isApplied)
            return null;

        // A drop adds to the counts, which an answer fetched before it came tells without it, or with it: it cannot be told again.
        if (response.Server?.GetValueOrDefault(uid)?.Drop is { Count: > 0 })
            Pushes.OnChangeByAmount();
        return PlayerPart(response, uid);
    }

    /// <summary>
    /// The player's blocks of a push that has been applied, as screened then, without what it asked to be done once, such as a
    /// message, a drop or a payment.
    /// </summary>
    private static Action? PlayerPart(BaseApiResponse response, string uid)
    {
        var own = response.Users?.GetValueOrDefault(uid);
        if (response.User == null && own == null)
            return null;

        var part = new BaseApiResponse { User = response.User, Users = own == null ? null : new() { [uid] = own } };
        return () => Log.Guard(() => Game.ServerDataUpdater.Update(part));
    }

    private static BaseApiResponse? Parse(string text)
    {
        try
        {
            // A push is the game server's, whatever it says of itself, and its player's block is screened as the server's answers are.
            var response = JsonConvert.DeserializeObject<BaseApiResponse>(text);
            response?.IsLocal = false;
            return response;
        }
        catch (Exception error)
        {
            // Converters fail in their own ways, and none of them may take the connection down.
            GameLogger.Error($"{TAG} Unreadable message: {error.Message}");
            return null;
        }
    }

    private void OnConnect(AbstractSocketController socket)
    {
        Game.Network.OnHaveInternet();
        GameLogger.Debug($"{TAG} [OnConnect]");
        ServerLogs.SocketConnect();
        if (_isConnectionLost)
            CatchUp();
        _isConnectionLost = false;
    }

    /// <summary>Fetches the player's info, so that the pushes missed in an outage are made up for.</summary>
    private void CatchUp()
    {
        if (_isCatchUpDue)
            return;

        _isCatchUpDue = true;
        if (!_isCatchingUp)
            ScheduleCatchUp();
    }

    /// <summary>Counted from the end of the last fetch, so that its requests reach the server that far apart, however slow it is.</summary>
    private void ScheduleCatchUp()
    {
        var wait = _lastCatchUp is { } last ? last + CATCH_UP_SECONDS - Time.Now : 0;
        (wait > 0 ? Utils.Wait(wait) : Promise.Resolved()).Then(StartCatchUp);
    }

    private void StartCatchUp()
    {
        if (_isDisposed)
            return;

        _isCatchUpDue = false;
        var fetch = _reloader.GetServerUserInfo();
        if (fetch.IsRejected)
        {
            // Another fetch is under way, which may have asked before the outage ended; this one waits its turn.
            _lastCatchUp = Time.Now;
            CatchUp();
            return;
        }

        _isCatchingUp = true;
        fetch.Finally(() =>
        {
            _isCatchingUp = false;
            _lastCatchUp = Time.Now;
            if (_isCatchUpDue)
                ScheduleCatchUp();
        });
    }

    private void OnDisconnect(AbstractSocketController socket, string reason)
    {
        GameLogger.Debug($"{TAG} [OnDisconnect] {reason}");

        // A web-socket pool tells each of its outages with this reason. Any loss but an orderly end may have cost pushes.
        if (reason == SocketController.DISCONNECT_CHECK_CONNECTION)
            Game.Network.OnNoInternet();
        if (reason == SocketController.DISCONNECT_CHECK_CONNECTION || (socket is SocketController && reason != SocketController.DISCONNECT_END))
            _isConnectionLost = true;

        ServerLogs.SocketDisconnect(reason switch
        {
            SocketController.DISCONNECT_NO_CONNECTED => 1,
            SocketController.DISCONNECT_PING => 2,
            SocketController.DISCONNECT_CAN_WRITE => 3,
            SocketController.DISCONNECT_SEND_SOCKET => 4,
            SocketController.DISCONNECT_CHECK_CONNECTION => 5,
            _ => -1,
        });
    }
}
