using System.Diagnostics;
using Borlex.Desktop;

namespace Borlex.DevTools;

/// <summary>Runs the benchmarks, and gives them their measuring tools.</summary>
internal static class Bench
{
    private const int WINDOW_HEIGHT = 960;

    public static bool HasDisplay =>
        !OperatingSystem.IsLinux() || (Environment.GetEnvironmentVariable("DISPLAY") ?? Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) != null;

    /// <summary>The median time of each action, in milliseconds. They take turns, so that a busy machine slows them alike.</summary>
    public static double[] MedianMs(int warmUps, int runs, params Action[] actions)
    {
        var times = actions.Select(_ => new List<double>()).ToArray();
        for (var run = -warmUps; run < runs; run++)
        {
            for (var i = 0; i < actions.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                actions[i]();
                if (run >= 0)
                    times[i].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        return [.. times.Select(list => list.Order().ElementAt(runs / 2))];
    }

    /// <summary>The managed bytes that one call allocates, once it has been called as often to warm up.</summary>
    public static double BytesPerCall(int runs, Action action)
    {
        MedianMs(0, runs, action);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
            action();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs;
    }

    /// <summary>A 540 x 960 window that draws the scene of a headless host as fast as it can. Open it after the host.</summary>
    public static GameWindow OpenWindow()
    {
        var window = new GameWindow(WINDOW_HEIGHT);
        window.Show();
        window.Gl.WaitForDisplay(false);
        return window;
    }

    [Command("bench [FILTER]", "Prints \"name value\" lines. Build in Release; drawing benchmarks need a display.")]
    private static int RunBenchmarks(string[] arguments)
    {
        var filter = arguments.FirstOrDefault("");
        var chosen = CommandTable.Marked<BenchmarkAttribute>()
            .Where(method => $"{method.DeclaringType?.Name}.{method.Name}".Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
            throw new UsageException($"No benchmark's name contains \"{filter}\".");

        foreach (var (name, value) in chosen.SelectMany(method => (IEnumerable<(string, double)>)StaticMethods.Call(method)!))
            Console.WriteLine($"{name} {value:0.###}");
        return 0;
    }
}
