using System.Diagnostics;
using Borlex.Desktop;
using Borlex.Harness;

namespace Borlex.DevTools;

/// <summary>The real executable, from its start to the first frame that it reports usable.</summary>
internal static class StartBenchmarks
{
    private const int STARTS = 7;
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(1);

    /// <summary>
    /// A returning player's start, whose menu opens at once; each start gets a fresh copy of the data folder. The player has
    /// started the game once before, which also fills the disk cache, as any start but the first after a boot finds it.
    /// </summary>
    [Benchmark]
    private static IEnumerable<(string, double)> Start()
    {
        if (!Bench.HasDisplay)
            return [];

        var profile = Directory.CreateTempSubdirectory("borlex-start-");
        using (GameHost.InMenu(dataFolder: profile.FullName, clock: new ManualClock(DateTimeOffset.Now)))
        {
        }

        var first = LaunchMs(profile);
        var times = Enumerable.Range(0, STARTS).Select(_ => StartMs(profile)).Order().ToList();
        profile.Delete(recursive: true);
        return [("start_ms", times[times.Count / 2]), ("start_min_ms", times[0]), ("start_max_ms", times[^1]), ("start_first_ms", first)];
    }

    private static double StartMs(DirectoryInfo profile)
    {
        var folder = Directory.CreateTempSubdirectory("borlex-start-copy-");
        Copy(profile, folder);
        var ms = LaunchMs(folder);
        folder.Delete(recursive: true);
        return ms;
    }

    private static double LaunchMs(DirectoryInfo folder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Borlex.Desktop.exe" : "Borlex.Desktop");
        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start(new ProcessStartInfo(program, ["--data-dir", folder.FullName])
        {
            RedirectStandardOutput = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })
            ?? throw new InvalidOperationException($"{program} did not start.");
        var reported = Task.Run(() => AwaitReport(game));
        var isReported = reported.Wait(LongestStart) && reported.Result;
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        game.Kill();
        game.WaitForExit();
        return isReported ? ms : throw new InvalidOperationException($"The game reported no usable frame within {LongestStart}.");
    }

    private static bool AwaitReport(Process game)
    {
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(DesktopHost.INPUT_REPORT, StringComparison.Ordinal))
                return true;
        }

        return false;
    }

    private static void Copy(DirectoryInfo from, DirectoryInfo to)
    {
        foreach (var file in from.GetFiles())
            file.CopyTo(Path.Combine(to.FullName, file.Name));
        foreach (var folder in from.GetDirectories())
            Copy(folder, to.CreateSubdirectory(folder.Name));
    }
}
