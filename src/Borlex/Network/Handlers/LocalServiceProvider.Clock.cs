namespace Borlex.Network;

// A clock that is set back, while the game runs or while it is closed, takes the profile's timers back with it; set ahead again,
// it brings them on with it as far as it only returns to time that they have already seen, so that a swing pays once.
public sealed partial class LocalServiceProvider
{
    /// <summary>
    /// Per offer, the seconds by which the server's stamps of its record stand behind the latest time that the timers have seen:
    /// paying the debt back moves them on by no more.
    /// </summary>
    private readonly Dictionary<int, long> _serverStampsBack = [];

    private bool _hasCaughtUpWithClock;

    /// <summary>The host's uptime at the last save before this load.</summary>
    private Uptime? _lastSessionUptime;

    /// <summary>
    /// Once a load: moves the timers by as much as the clock was set while the game was closed. True when it did; the answer then
    /// holds what moved.
    /// </summary>
    /// <remarks>
    /// Only the host's uptime tells time that passed from a setting of the clock. After a restart of the host it cannot, and a clock
    /// ahead repays the debt before the rest counts as time that passed: the debt is time that the timers have already seen.
    /// </remarks>
    internal bool CatchUpWithClock(BaseApiResponse answer)
    {
        if (_hasCaughtUpWithClock)
            return false;

        _hasCaughtUpWithClock = true;
        if (Data.User?.PlayerData == null || LastSessionTime == 0)
            return false;

        var jump = Uptime.Now.ClockSet(GameTime.Now - LastSessionTime, _lastSessionUptime, Data.User.Clock?.Debt ?? 0);
        return jump != 0 && MoveTimers(answer, jump, serverStampsBack: null);
    }

    /// <summary>The clock went back while the game runs: the timers go back with it, in the profile and in the player model.</summary>
    public void OnClockRanBack(long seconds) => OnClockMoved(-seconds);

    /// <summary>The clock jumped ahead while the game runs: the timers go on with it over time that they have already seen.</summary>
    public void OnClockRanAhead(long seconds) => OnClockMoved(seconds);

    private void OnClockMoved(long jump)
    {
        if (Data.User?.PlayerData == null || !Game.Instance.IsLoaded)
            return;

        var answer = new BaseApiResponse { IsLocal = true };
        if (!MoveTimers(answer, jump, _serverStampsBack))
            return;

        Commit();
        Game.ServerDataUpdater.Update(answer);
    }

    /// <summary>Moves the timers by a jump of the clock that no time passing explains. True when any moved.</summary>
    private bool MoveTimers(BaseApiResponse answer, long jump, Dictionary<int, long>? serverStampsBack)
    {
        var clock = Data.GetUser().Clock ??= new ServerClockState();
        if (jump < 0)
        {
            GameLogger.Info($"{TAG} The clock went {-jump} s back; the timers go back with it");
            clock.Debt -= jump;
            ClockRewind.Apply(Data, answer, -jump, serverStampsBack);
            return true;
        }

        var returned = Math.Min(jump, clock.Debt);
        if (returned <= 0)
            return false;

        GameLogger.Info($"{TAG} The clock went {jump} s ahead, {returned} s of it over time already seen; the timers go on by as much");
        clock.Debt -= returned;
        ClockRewind.Apply(Data, answer, -returned, serverStampsBack);
        return true;
    }

    /// <summary>
    /// The server is about to tell offers in its own time: the clock takes that time first, so that a jump it makes to reach it moves
    /// only the records told before. A load needs none: it takes the server's time before the profile catches up with the clock.
    /// </summary>
    internal void OnOffersTelling()
    {
        if (Game.Instance.IsLoaded)
            GameTime.CatchUp();
    }

    /// <summary>
    /// The server has told the offer's record afresh, in its own time, which the clock now reads: its stamps stand back by as much as
    /// the clock does, whether the server's clock went back with the device's or stayed right while the device's went back.
    /// </summary>
    internal void OnOfferTold(int offerId) => _serverStampsBack[offerId] = Data.User?.Clock?.Debt ?? 0;

    /// <summary>What the next load needs to tell time that passes while the game is closed from a setting of the clock.</summary>
    private void StampClock()
    {
        if (Data.User is not { } user)
            return;

        user.LastActionTime = GameTime.Now;
        (user.Clock ??= new ServerClockState()).SavedAt = Uptime.Now;
    }
}
