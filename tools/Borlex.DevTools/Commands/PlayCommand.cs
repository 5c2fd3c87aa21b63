using Borlex.Harness;

namespace Borlex.DevTools;

/// <summary>Lets the bot play a level.</summary>
internal static class PlayCommand
{
    private const float SECONDS_BETWEEN_SHOTS = 20f;

    [Command(
        "play [--seed N] [--map N] [--shots DIR] [--campaign] [--data-dir DIR]",
        "The bot plays a level with a new player's strength, or with --campaign every chapter from a new profile, and reports how it went; it fails on a level that does not end or an error, and the campaign on a chapter not won or a broken chain of windows. --data-dir keeps the saves.")]
    private static int Play(string[] arguments)
    {
        var (seed, map) = (arguments.Number("--seed"), arguments.Number("--map"));
        using var host = new GameHost(seed, arguments.Option("--data-dir"));
        if (arguments.Contains("--campaign"))
            return PlayCampaign(host);
        host.AwaitStart();
        if (Game.Static.Maps[map] is not { IsDummy: false })
            throw new UsageException($"There is no map {map}.");

        if (map != 1)
            host.ToMenu().StartLevel(map);

        var bot = new Bot(host);
        if (arguments.Option("--shots") is { } folder)
        {
            while (!bot.PlayFor(SECONDS_BETWEEN_SHOTS))
                host.SavePng(Path.Combine(folder, $"{Time.Now:0000}.png"));
        }

        var report = bot.PlayLevel();
        Console.WriteLine($"map {map}, seed {seed}: {report}");
        return report.Errors.Count > 0 || report.Result == GameResult.UNDEFINED ? 1 : 0;
    }

    /// <summary>
    /// Fails unless every chapter is won with no level that stalls, no error logged and no window's chain broken, from the first
    /// frame of the start on.
    /// </summary>
    private static int PlayCampaign(GameHost host)
    {
        using var watch = new ChainWatch(host);
        var campaign = new Campaign(host.AwaitStart());
        var reports = campaign.Play(Console.WriteLine);
        Console.WriteLine($"chapters_won {reports.Count(chapter => chapter.IsWon)}");
        Console.WriteLine($"chain_breaches {watch.BreachCount}");
        Console.WriteLine($"chain_watch {watch.Seen}");
        // A watch that saw nothing judged nothing, and fails the campaign as a breach does.
        var breaches = watch.Describe();
        if (breaches != null)
            Console.WriteLine(breaches);
        if (campaign.IsPassed(reports))
            return breaches == null ? 0 : 1;

        // The reports show what came up in a level; this is what came up after the last one.
        if (reports.All(chapter => chapter.IsClean))
            host.Problems.ForEach(Console.WriteLine);
        return 1;
    }
}
