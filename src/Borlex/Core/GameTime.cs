namespace Borlex.Core;

/// <summary>The current time in Unix seconds as the server counts it, whatever the device's clock says.</summary>
public static class GameTime
{
    public const string SRV_NOW_KEY = "srv_tm";

    /// <summary>2025-01-01, before the game first ran: an earlier stamp is a server's fault, such as a clock that was never set.</summary>
    public const long FIRST_SOUND_STAMP = 1_735_689_600;

    /// <summary>2038-01-19, the last second that the kept stamp holds, since it is kept and sent back as a 32-bit number.</summary>
    public const long LAST_SOUND_STAMP = int.MaxValue;

    private const string TAG = "[GameTime]";
    private const int DEFAULT_DAY_SECONDS = 86400;

    private static long _serverDelta;
    private static long _now;
    private static bool _isActual;
    private static long _ranBack;
    private static long _ranAhead;
    private static Uptime? _up;

    /// <summary>The same for all readers between two of the clock's one-second ticks.</summary>
    public static long Now
    {
        get
        {
            if (!_isActual)
            {
                var fresh = WallClock.UnixSeconds + _serverDelta;
                var up = Uptime.Now;
                _ranBack += Math.Max(0, _now - fresh);
                if (_now != 0)
                    _ranAhead += Math.Max(0, up.ClockSet(fresh - _now, _up));
                (_now, _up, _isActual) = (fresh, up, true);
            }

            return _now;
        }
    }

    /// <summary>The last stamp that the server sent, also in an earlier run; 0 when there was none.</summary>
    public static long ServerTime => Prefs.GetInt(SRV_NOW_KEY);

    public static int ONE_DAY_SECONDS => Game.HasSettings ? Game.Settings.OneDaySeconds : DEFAULT_DAY_SECONDS;

    /// <summary>Raised by the tick when the clock reads earlier than at the tick before, with the seconds that it went back.</summary>
    public static event Action<long>? RanBack;

    /// <summary>
    /// Raised by the tick when the clock has gone on further than the host's uptime since the tick before: the seconds that it
    /// jumped ahead, by a setting of the device's clock or by the server's time.
    /// </summary>
    public static event Action<long>? RanAhead;

    public static void Init() => SubscribeSec(Tick, 1f);

    public static void MarkNotActual() => _isActual = false;

    /// <summary>
    /// Reads the clock afresh and raises at once what the next tick would: before stamps are taken in the server's time, the jump
    /// that the clock makes to reach that time is the old stamps' to take, not theirs.
    /// </summary>
    public static void CatchUp() => Tick();

    /// <summary>
    /// Takes the server's time, unless no sound server can have sent it: timers, day changes and notifications would then be
    /// set decades away, and the next sound stamp would pay them out. The last good time is kept.
    /// </summary>
    public static void UpdateFromServer(long serverNow)
    {
        if (serverNow == 0)
            return;
        if (serverNow is < FIRST_SOUND_STAMP or > LAST_SOUND_STAMP)
        {
            GameLogger.Warning($"{TAG} The server's time {serverNow} is refused, and the clock keeps the last good one");
            return;
        }

        Prefs.SetInt(SRV_NOW_KEY, (int)serverNow);
        Prefs.Save();
        _serverDelta = serverNow - WallClock.UnixSeconds;
    }

    /// <param name="interval">In milliseconds.</param>
    public static IDisposable Subscribe(Action callBack, long interval = 1000) => SubscribeSec(callBack, interval / 1000f);

    public static IDisposable SubscribeSec(Action callBack, float interval = 1f) => Utils.ForEachTime(interval, callBack);

    private static void Tick()
    {
        MarkNotActual();
        _ = Now;
        var (ranBack, ranAhead) = (_ranBack, _ranAhead);
        (_ranBack, _ranAhead) = (0, 0);

        // Back first: a jump ahead over time that the clock has already seen is no new time.
        if (ranBack > 0)
            RanBack?.Invoke(ranBack);
        if (ranAhead > 0)
            RanAhead?.Invoke(ranAhead);
    }

    [ResetOnBoot]
    private static void Reset()
    {
        (_serverDelta, _now, _isActual, _ranBack, _ranAhead, _up) = (0, 0, false, 0, 0, null);
        RanBack = null;
        RanAhead = null;
    }
}
