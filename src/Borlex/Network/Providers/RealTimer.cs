namespace Borlex.Network;

/// <summary>One-shot timers that run on whatever the game's time scale is.</summary>
internal static class RealTimer
{
    public static IDisposable After(float seconds, Action action) =>
        Observable.Timer(TimeSpan.FromSeconds(Math.Max(0, seconds)), Schedulers.RealTime).Subscribe(_ => action());
}
