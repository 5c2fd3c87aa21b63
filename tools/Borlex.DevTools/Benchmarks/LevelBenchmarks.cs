using System.Diagnostics;
using Borlex.Harness;

namespace Borlex.DevTools;

/// <summary>
/// A late player starts level after level from the menu, plays a while and leaves, as a long session would. A level's start is the
/// work from the play button to the level's first frame on the screen.
/// </summary>
internal static class LevelBenchmarks
{
    private const int LEVELS = 30;
    private const float PLAY_SECONDS = 10f;
    private const int ENERGY = 100;
    private const double BYTES_PER_MB = 1024 * 1024;

    // The first levels fill the caches of art and templates; growth after them would be a leak.
    private const int SETTLED_LEVEL = 5;

    [Benchmark]
    private static IEnumerable<(string, double)> Session()
    {
        using var game = GameHost.Veteran();
        using var frames = new FrameTimer(game);
        var maps = Game.Static.Maps.GetCommonMaps().Where(map => map.IsAllow).ToList();
        var (starts, walls, resident) = (new List<double>(), new List<double>(), new List<double>());
        for (var level = 0; level < LEVELS; level++)
        {
            game.Grant(Item.ENERGY, ENERGY);
            frames.Restart();
            game.Settle(Game.Instance.StartGame(new GameStats(maps[level % maps.Count]), free: false));
            game.Step();

            // The loader's frames draw the same picture at the frame rate while the work goes on; the level's first frame draws its art.
            starts.Add(frames.Frames.Sum() - frames.Draws.SkipLast(1).Sum());
            walls.Add(frames.Frames.Sum());

            new Bot(game).PlayFor(PLAY_SECONDS);
            if (Game.Instance.PlayfieldView.Exists())
            {
                GameHost.Level.Stats.OnExit();
                Game.Instance.EndGame();
            }

            game.CloseWindows();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            resident.Add(Memory(process => process.WorkingSet64));
            Console.Error.WriteLine($"level {level + 1}: start {starts[^1]:0} ms of work in {walls[^1]:0} ms, {resident[^1]:0} MB resident");
        }

        return
        [
            ("level_start_ms", starts[0]), ("level_start_warm_ms", Median(starts.Skip(1))),
            ("level_start_wall_ms", walls[0]), ("level_start_wall_warm_ms", Median(walls.Skip(1))),
            ("peak_rss_mb", Memory(process => process.PeakWorkingSet64)),
            ("rss_growth_mb", resident[^1] - resident[SETTLED_LEVEL - 1]),
        ];
    }

    private static double Median(IEnumerable<double> values) => values.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    private static double Memory(Func<Process, long> figure)
    {
        using var process = Process.GetCurrentProcess();
        return figure(process) / BYTES_PER_MB;
    }
}
