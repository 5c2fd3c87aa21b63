using System.Collections.Concurrent;

namespace Borlex.Engine;

/// <summary>The thread that runs the frames, and the way to reach it from others.</summary>
public static class MainThread
{
    private static ConcurrentQueue<Action> _posted = new();
    private static int _threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == _threadId;

    /// <summary>Runs the action at the start of the next frame. Safe on any thread.</summary>
    public static void Post(Action action) => _posted.Enqueue(action);

    internal static void Claim() => _threadId = Environment.CurrentManagedThreadId;

    internal static void RunPosted()
    {
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }

    [ResetOnBoot]
    private static void Reset() => _posted = new ConcurrentQueue<Action>();
}
