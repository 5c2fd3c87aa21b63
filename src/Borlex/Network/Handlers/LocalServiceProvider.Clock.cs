namespace Borlex.Network;

// A clock that is set back, while the game runs or while it is closed, takes the profile's timers back with it.
public sealed partial class LocalServiceProvider
{
    private bool _hasCaughtUpWithClock;

    /// <summary>
    /// Once a load: when the clock lies behind the last save, moves the timers back by as much. True when it did; the answer
    /// then holds what moved.
    /// </summary>
    internal bool CatchUpWithClock(BaseApiResponse answer)
    {
        if (_hasCaughtUpWithClock)
            return false;

        _hasCaughtUpWithClock = true;
        var behind = LastSessionTime - GameTime.Now;
        if (behind <= 0 || Data.User?.PlayerData == null)
            return false;

        GameLogger.Info($"{TAG} The clock is {behind} s behind the last save; the timers go back with it");
        ClockRewind.Apply(Data, answer, behind, withServers: false);
        return true;
    }

    /// <summary>The clock went back while the game runs: the timers go back with it, in the profile and in the player model.</summary>
    public void OnClockRanBack(long seconds)
    {
        if (Data.User?.PlayerData == null || !Game.Instance.IsLoaded)
            return;

        GameLogger.Info($"{TAG} The clock went {seconds} s back; the timers go back with it");
        var answer = new BaseApiResponse { IsLocal = true };
        ClockRewind.Apply(Data, answer, seconds, withServers: true);
        Commit();
        Game.ServerDataUpdater.Update(answer);
    }
}
