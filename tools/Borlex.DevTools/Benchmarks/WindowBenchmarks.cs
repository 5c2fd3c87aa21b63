using Borlex.Harness;

namespace Borlex.DevTools;

/// <summary>What a window or a menu page costs the first time it opens after the game has started.</summary>
internal static class WindowBenchmarks
{
    private const float MENU_SECONDS = 0.5f;

    // A menu that has idled: long enough for the atlas to make a page ahead, as it does once nothing new has been drawn for a while.
    private const float IDLE_MENU_SECONDS = 2.5f;
    private const float SETTLE_SECONDS = 1f;
    private const int SLOWEST_SHOWN = 5;

    // As the game does once its menu is usable.
    private static readonly string[] WarmedFolders = ["UI", "."];

    /// <summary>
    /// The longest frame from the one that opens a window to the end of its appearance, once the menu has been drawn: after the
    /// pictures have been parsed ahead, as in a menu that has idled a few seconds, and cold, as when the player taps at once.
    /// The slowest are also on stderr, each with the share of that frame that went to drawing it.
    /// </summary>
    [Benchmark]
    private static IEnumerable<(string, double)> FirstOpening()
    {
        var showcases = Showcase.All.Where(showcase => !showcase.Name.Contains('_')).ToList();
        var warm = Slowest(showcases, warmedUp: true);
        var cold = Slowest(showcases, warmedUp: false);
        return [("window_open_ms", warm[0].Ms), ("window_open_cold_ms", cold[0].Ms), ("window_open_count", warm.Count)];
    }

    private static List<(string Name, double Ms)> Slowest(List<Showcase> showcases, bool warmedUp)
    {
        var openings = showcases.Select(showcase => (showcase.Name, Frame: FirstOpening(showcase, warmedUp)))
            .Where(opening => opening.Frame.Ms > 0).OrderByDescending(opening => opening.Frame.Ms).ToList();
        foreach (var (name, (ms, drawMs)) in openings.Take(SLOWEST_SHOWN))
            Console.Error.WriteLine($"{(warmedUp ? "" : "cold ")}{name} {ms:0.#} ms (drawing {drawMs:0.#})");
        return [.. openings.Select(opening => (opening.Name, opening.Frame.Ms))];
    }

    /// <summary>
    /// The slowest frame of the opening, and the drawing in it; zero when the showcase shows no window or page of its name, or one
    /// that was already open.
    /// </summary>
    private static (double Ms, double DrawMs) FirstOpening(Showcase showcase, bool warmedUp)
    {
        if (!warmedUp)
            SvgPictures.Forget();
        using var game = GameHost.Veteran();
        using var frames = new FrameTimer(game);
        if (IsOnTop(showcase.Name))
            return default;

        // A player sees the menu before opening anything.
        game.Run(warmedUp ? IDLE_MENU_SECONDS : MENU_SECONDS);
        if (warmedUp)
            SvgPictures.WarmUp(WarmedFolders).Wait();

        var opened = -1;
        game.FrameEnded += Watch;
        frames.Restart();
        showcase.Stage(game);
        game.Run(SETTLE_SECONDS);
        game.FrameEnded -= Watch;
        if (opened < 0)
            return default;

        var slowest = Enumerable.Range(opened, frames.Frames.Count - opened).MaxBy(frame => frames.Frames[frame]);
        return (frames.Frames[slowest], frames.Draws[slowest]);

        // Runs after the timer, so the frame that has just ended is the last one timed.
        void Watch()
        {
            if (opened < 0 && IsOnTop(showcase.Name))
                opened = frames.Frames.Count - 1;
        }
    }

    private static bool IsOnTop(string name) =>
        Game.Windows.CurrentScreen.CurrentValue?.GetType().Name == name
        || (Game.Windows.CurrentScreen.CurrentValue == null && Game.HUD.Content?.MainMenu.CurrentScreen?.GetType().Name == name);
}
