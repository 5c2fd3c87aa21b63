namespace Borlex.Network;

/// <summary>
/// The pushes that wait to be applied. A frame applies them in the order in which they came, but no more than its share of time
/// allows and never more than <see cref="MAX_PER_FRAME"/>, so that a burst is spread over the frames that follow it.
/// </summary>
public sealed class PushQueue : IDisposable
{
    public const int MAX_PER_FRAME = 32;

    /// <summary>What one frame may spend on pushes, by the wall clock, which a host that replays a run holds still within a frame.</summary>
    private static readonly TimeSpan FrameShare = TimeSpan.FromMilliseconds(4);

    private readonly Queue<Action> _waiting = new();
    private IDisposable? _draining;
    private bool _isDisposed;

    public int Count => _waiting.Count;

    public void Add(Action apply)
    {
        if (_isDisposed)
            return;

        _waiting.Enqueue(apply);
        _draining ??= Utils.ForEachFrame(Drain);
    }

    /// <summary>What has not been applied is dropped with the player it was for.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        _waiting.Clear();
        StopDraining();
    }

    private void Drain()
    {
        var clock = WallClock.Provider;
        var start = clock.GetTimestamp();
        for (var applied = 0; applied < MAX_PER_FRAME && clock.GetElapsedTime(start) < FrameShare && _waiting.TryDequeue(out var apply); applied++)
            apply();

        if (_waiting.Count == 0)
            StopDraining();
    }

    private void StopDraining()
    {
        _draining?.Dispose();
        _draining = null;
    }
}
