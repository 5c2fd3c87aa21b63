using Borlex.Harness;

namespace Borlex.DevTools;

/// <summary>What the menu's heaviest pages cost while the player uses them.</summary>
internal static class ScreenBenchmarks
{
    private const int PIECES = 500;
    private const int FRAMES_PER_SWEEP = 300;
    private const int SWEEPS = 2;

    /// <summary>
    /// The equipment grid with a late player's locker, swept from end to end and back as a flick would, against the same page
    /// standing still. The first sweep builds the rows and fills the atlas.
    /// </summary>
    [Benchmark]
    private static IEnumerable<(string, double)> EquipmentScroll()
    {
        if (!Bench.HasDisplay)
            return [];

        using var host = GameHost.Veteran();
        host.Grant("weapon_1_1", PIECES / 2).Grant("helmet_1_1", PIECES / 2);
        var grid = host.OpenPage<EquipmentScreen>()._recyclableScroll;
        using var window = Bench.OpenWindow();
        var (frame, rows) = (0, 0);
        var times = Bench.MedianMs(FRAMES_PER_SWEEP, SWEEPS * FRAMES_PER_SWEEP, Scrolled, Still);
        return
        [
            ("equipment_scroll_frame_ms", times[0]), ("equipment_still_frame_ms", times[1]),
            ("equipment_scroll_ratio", times[0] / times[1]), ("equipment_scroll_rows", rows),
        ];

        void Scrolled()
        {
            var sweep = frame % FRAMES_PER_SWEEP / (float)FRAMES_PER_SWEEP;
            grid.Scroll.VerticalNormalizedPosition = frame++ / FRAMES_PER_SWEEP % 2 == 0 ? 1f - sweep : sweep;
            Still();
            rows = Math.Max(rows, grid.Rows.Count);
        }

        void Still()
        {
            host.Step();
            window.Present();
        }
    }
}
