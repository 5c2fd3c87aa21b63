/*
 * Supplies time and timers from a clock delegate that counts seconds. Timers fire only when Update
 * polls them, and disposed ones leave the list after that pass.
 */
namespace Borlex.Engine;

/// <summary>Timers on one of the engine's clocks. They fire on the main thread, at most once a frame.</summary>
internal sealed class EngineTimeProvider(Func<double> seconds) : TimeProvider
{
    private readonly List<FrameTimer> _timers = [];

    public int Count => _timers.Count;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(seconds() * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => WallClock.UtcNow;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(seconds, () => callback(state));
        timer.Change(dueTime, period);
        _timers.Add(timer);
        return timer;
    }

    public void Update()
    {
        var now = seconds();
        // The count is taken first, so a timer created by a callback waits for the next Update.
        // Disposal only sets a flag, which keeps the indices valid during the loop.
        for (int i = 0, count = _timers.Count; i < count; i++)
            _timers[i].Poll(now);
        _timers.RemoveAll(static timer => timer.IsDisposed);
    }

    private sealed class FrameTimer(Func<double> seconds, Action fire) : ITimer
    {
        // Sixty frames must make a second although their sum is not exact.
        private const double TOLERANCE = 1e-5;

        private double _due;
        private double _period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _due = dueTime == Timeout.InfiniteTimeSpan ? double.PositiveInfinity : seconds() + dueTime.TotalSeconds;
            // A zero or infinite period makes a one-shot: after firing, its due time becomes
            // infinite, but it stays listed until disposed.
            _period = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
            return !IsDisposed;
        }

        public void Poll(double now)
        {
            if (IsDisposed || now + TOLERANCE < _due)
                return;

            // Set before firing, so a Change made in the callback wins. A late timer does not
            // replay every missed tick: due at 1.0 with period 0.1 and polled at 1.35, it is next
            // due at 1.35, then 1.45.
            _due = Math.Max(_due + _period, now);
            Log.Guard(fire);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
