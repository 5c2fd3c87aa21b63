namespace Borlex.Core;

/// <summary>The current time in Unix seconds as the server counts it, whatever the device's clock says.</summary>
public static class GameTime
{
    public const string SRV_NOW_KEY = "srv_tm";

    private const int DEFAULT_DAY_SECONDS = 86400;

    private static long _serverDelta;
    private static long _now;
    private static bool _isActual;

    /// <summary>The same for all readers between two of the clock's one-second ticks.</summary>
    public static long Now
    {
        get
        {
            if (!_isActual)
                (_now, _isActual) = (WallClock.UnixSeconds + _serverDelta, true);
            return _now;
        }
    }

    /// <summary>The last stamp that the server sent, also in an earlier run; 0 when there was none.</summary>
    public static long ServerTime => Prefs.GetInt(SRV_NOW_KEY);

    public static int ONE_DAY_SECONDS => Game.HasSettings ? Game.Settings.OneDaySeconds : DEFAULT_DAY_SECONDS;

    public static void Init() => SubscribeSec(MarkNotActual, 1f);

    public static void MarkNotActual() => _isActual = false;

    public static void UpdateFromServer(long serverNow)
    {
        if (serverNow == 0)
            return;

        Prefs.SetInt(SRV_NOW_KEY, (int)serverNow);
        Prefs.Save();
        _serverDelta = serverNow - WallClock.UnixSeconds;
    }

    /// <param name="interval">In milliseconds.</param>
    public static IDisposable Subscribe(Action callBack, long interval = 1000) => SubscribeSec(callBack, interval / 1000f);

    public static IDisposable SubscribeSec(Action callBack, float interval = 1f) => Utils.ForEachTime(interval, callBack);

    [ResetOnBoot]
    private static void Reset() => (_serverDelta, _now, _isActual) = (0, 0, false);
}
