/*
 * Both lookups scan the raw argument array: the value is whatever follows the first match of the
 * name, and a name that comes last counts as absent.
 */
using System.Globalization;

namespace Borlex.DevTools;

/// <summary>Reads the "--name value" pairs of a command line.</summary>
internal static class CommandOptions
{
    extension(string[] arguments)
    {
        public string? Option(string name) => arguments.SkipWhile(argument => argument != name).ElementAtOrDefault(1);

        // Only an absent option yields the fallback; text that is no integer throws.
        public int Number(string name, int fallback = 1) => arguments.Option(name) is not { } text ? fallback
            : int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
            : throw new UsageException($"{name} takes a number.");
    }
}
