/*
 * Gives each seed its own Monkey.Run, where null means that the seed passed, and prints a failure
 * with its seed so that --first can name it again.
 */
using Borlex.Harness;

namespace Borlex.DevTools;

internal static class MonkeyCommand
{
    [Command(
        "monkey [--seeds N] [--first SEED] [--inputs N] [--shots DIR] [--campaign]",
        "Uses the game at random, and reports what breaks; with --campaign, from the profile that the bot's campaign leaves.")]
    private static int Run(string[] arguments)
    {
        var failures = 0;
        // With --first 5 --seeds 3 the seeds are 5, 6 and 7.
        foreach (var seed in Enumerable.Range(arguments.Number("--first"), arguments.Number("--seeds")))
        {
            if (Monkey.Run(seed, arguments.Number("--inputs", 5000), arguments.Option("--shots"), arguments.Contains("--campaign")) is not { } failure)
                continue;

            failures++;
            Console.WriteLine($"seed {seed}, {failure}\n");
        }

        Console.WriteLine($"monkey_failures {failures}");
        // The exit code is 1 however many seeds failed.
        return Math.Sign(failures);
    }
}
