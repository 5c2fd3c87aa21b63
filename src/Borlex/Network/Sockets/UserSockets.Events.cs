namespace Borlex.Network;

public sealed partial class UserSockets
{
    /// <summary>After a longer outage, pushes may have been missed.</summary>
    private const int HARMLESS_OUTAGE_SECONDS = 1;

    /// <summary>When the last outage began, by the game clock; 0 when there is none.</summary>
    private long _inactiveTime;

    /// <summary>
    /// A TCP connection was lost. Its server keeps nothing for a subscriber that is away, and the loss may have begun long before it
    /// showed, so whatever the outage's length, pushes may have been missed.
    /// </summary>
    private bool _isTcpConnectionLost;

    private static void OnDataReceive(AbstractSocketController socket, string text)
    {
        GameLogger.Debug($"{TAG} [OnDataReceive] {PushLog.Excerpt(text)}");
        if (!text.StartsWith('{') || Parse(text) is not { } response)
            return;

        // Anyone on the way can write into a plain connection, so what comes over it may not move the player to another account.
        if (!socket.IsServerAuthenticated && ServerDataUpdater.IsAccountChange(response))
        {
            GameLogger.Warning($"{TAG} Ignored an account change from {socket}, whose server is not authenticated");
            response.Message = null;
        }

        Log.Guard(() => Game.ServerDataUpdater.Update(response));
    }

    private static BaseApiResponse? Parse(string text)
    {
        try
        {
            return JsonConvert.DeserializeObject<BaseApiResponse>(text);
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
        if (_isTcpConnectionLost || (_inactiveTime != 0 && GameTime.Now - _inactiveTime > HARMLESS_OUTAGE_SECONDS))
            _reloader.GetServerUserInfo();
        _inactiveTime = 0;
        _isTcpConnectionLost = false;
    }

    private void OnDisconnect(AbstractSocketController socket, string reason)
    {
        GameLogger.Debug($"{TAG} [OnDisconnect] {reason}");
        if (reason == SocketController.DISCONNECT_CHECK_CONNECTION)
        {
            _inactiveTime = GameTime.Now;
            Game.Network.OnNoInternet();
        }

        if (socket is SocketController && reason != SocketController.DISCONNECT_END)
            _isTcpConnectionLost = true;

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
