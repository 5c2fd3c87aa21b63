using R3;

namespace Borlex.Engine;

/// <summary>Puts observables on the engine's clocks: by default they count frames and scaled time.</summary>
public static class Schedulers
{
    private static EngineFrameProvider _frames = new();
    private static EngineTimeProvider _scaled = new(() => Time.Seconds);
    private static EngineTimeProvider _real = new(() => Time.RealSeconds);

    /// <summary>For timers that ignore the time scale.</summary>
    public static TimeProvider RealTime => _real;

    /// <summary>Running per-frame and timer subscriptions, for finding leaks.</summary>
    public static int ActiveCount => _frames.Count + _scaled.Count + _real.Count;

    /// <summary>Ends the subscription when the object is destroyed, or at once when it is already gone.</summary>
    public static T AddTo<T>(this T subscription, SceneEntity owner)
        where T : IDisposable
    {
        owner.DisposeOnDestroy(subscription);
        return subscription;
    }

    internal static void Update()
    {
        _frames.Update();
        _scaled.Update();
        _real.Update();
    }

    [ResetOnBoot]
    private static void Reset()
    {
        ObservableSystem.DefaultFrameProvider = _frames = new EngineFrameProvider();
        ObservableSystem.DefaultTimeProvider = _scaled = new EngineTimeProvider(() => Time.Seconds);
        _real = new EngineTimeProvider(() => Time.RealSeconds);
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }
}
