/*
 * One data folder outlives a series of child processes. Run starts a victim on it, reads the first
 * total it prints, lets it earn for a random moment and kills it; the last total read from its
 * output is what the next victim must load. Victim talks to Run only through these lines, each a
 * user id and a coin count, which Report.Parse reads back.
 */
using Borlex.Harness;

namespace Borlex.DevTools;

/// <summary>Kills a process that saves without pause, and checks what the next one finds.</summary>
internal static class CrashCommand
{
    private const int LONGEST_LIFE_MS = 250;

    [Command("crash [--kills N]", "Kills the game while it saves; every acknowledged action must outlast that.")]
    private static int Run(string[] arguments)
    {
        var folder = Directory.CreateTempSubdirectory("borlex-crash-");
        var (losses, kills) = (0, arguments.Number("--kills", 10));
        Report? acknowledged = null;
        // The extra life checks what the last kill left: 10 kills to judge take 11 starts.
        for (var life = 0; life <= kills; life++)
        {
            using var child = Child.Start("crash-victim", folder.FullName);
            var loaded = Report.Parse(child.StandardOutput.ReadLine());
            // More coins than acknowledged are no loss, since the kill can fall between a save and
            // its line.
            if (loaded == null || (acknowledged != null && (loaded.Uid != acknowledged.Uid || loaded.Coins < acknowledged.Coins)))
            {
                losses++;
                Console.WriteLine($"After kill {life}: acknowledged {acknowledged}, loaded {loaded}");
            }

            Thread.Sleep(Random.Shared.Next(LONGEST_LIFE_MS));
            child.Kill();

            // The last piece is empty, or a line that the kill has cut off.
            acknowledged = child.StandardOutput.ReadToEnd().Split('\n')[..^1].Select(Report.Parse).LastOrDefault() ?? loaded ?? acknowledged;
            child.WaitForExit();
        }

        folder.Delete(recursive: true);
        Console.WriteLine($"crash_coins_saved {acknowledged?.Coins}\ncrash_losses {losses}");
        return Math.Sign(losses);
    }

    [Command("crash-victim DIR", "The process that crash kills: it earns coins one by one, and prints each total once it is saved.")]
    private static int Victim(string[] arguments)
    {
        using var game = GameHost.InMenu(dataFolder: arguments[0], clock: new ManualClock(DateTimeOffset.Now));
        SafeFile.FlushToDisk = true;
        while (true)
        {
            // Printed at the top of the round: the first line tells what was loaded, and each
            // later one follows the settled operation.
            Console.WriteLine($"{Game.User.Uid} {Game.User.Items.Money1}");
            game.Settle(Game.ServiceProvider.Perform(new AddItemsTestOperation(Game.Static.Items.Money1, 1)));

            // Lets the action log and the server's file be written too.
            game.Run(0.5f);
            game.Logs.Clear();
        }
    }

    private sealed record Report(string Uid, int Coins)
    {
        /// <summary>
        /// Null for anything but two pieces with a number second; int.TryParse accepts the carriage
        /// return that Windows leaves at the end.
        /// </summary>
        public static Report? Parse(string? line) =>
            line?.Split(' ') is [var uid, var text] && int.TryParse(text, out var coins) ? new Report(uid, coins) : null;
    }
}
