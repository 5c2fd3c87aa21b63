namespace Borlex.Engine;

/// <summary>What a routine waits for before its next slice.</summary>
public readonly struct Yield
{
    private readonly double _until;
    private readonly bool _realTime;
    private readonly Promise? _promise;

    private Yield(double until, bool realTime, Promise? promise) => (_until, _realTime, _promise) = (until, realTime, promise);

    public static Yield Frame => default;

    internal bool IsOver => _promise?.IsPending != true && (_realTime ? Time.RealSeconds : Time.Seconds) >= _until;

    public static Yield Seconds(float seconds) => new(Time.Seconds + seconds, false, null);

    public static Yield RealSeconds(float seconds) => new(Time.RealSeconds + seconds, true, null);

    /// <summary>Until the promise has settled either way.</summary>
    public static Yield For(Promise promise) => new(0, false, promise);
}
