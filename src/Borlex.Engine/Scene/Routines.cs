/*
 * Runs a routine's first slice as soon as it starts, then steps it in Update whenever it is
 * running and due. Stopping only disposes a routine; the ended ones stay in the shared list, and
 * in its count, until the sweep that closes Update.
 */
namespace Borlex.Engine;

/// <summary>Steps the running routines once a frame, in the order they were started.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    public static int ActiveCount => Running.Count;

    internal static Routine Start(Component host, IEnumerator<Yield> steps)
    {
        var routine = new Routine(host, steps);
        if (!routine.IsRunning)
        {
            Log.Warning($"A routine cannot start on the inactive {host}.");
            routine.Dispose();
            return routine;
        }

        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Component host)
    {
        foreach (var routine in Running)
        {
            if (routine.Host == host)
                routine.Dispose();
        }
    }

    internal static void Update()
    {
        // The count is taken beforehand, so a routine started by a step, which has had its first
        // slice already, waits for the next Update.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsRunning: true, IsDue: true } routine)
                routine.Step();
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    [ResetOnBoot]
    private static void Reset() => Running.Clear();
}
