/*
 * Turns the command-line arguments into an immutable set of options. Parse walks them through one
 * queue, from which TakeValue also draws, so an option's value is consumed with its name. Anything
 * unusable ends in a StartupException.
 */
namespace Borlex.Desktop;

/// <summary>The command line.</summary>
public sealed record LaunchOptions
{
    public const string USAGE = """
        Usage: Borlex [options]

          --data-dir DIR    Keep saves and logs in DIR instead of the user's data folder.
          --server URL      Talk to the game server at this http(s) address instead of the built-in pretend one.
          --debug-console   Allow the debug console.
          --help            Show this text.

        Drag with the mouse, or use WASD or the arrows, to drive. Escape goes back.
        """;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet.
    /// </summary>
    public string DataFolder { get; private init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Borlex");

    /// <summary>Null for the pretend server.</summary>
    public Uri? Server { get; private init; }

    public bool DebugConsole { get; private init; }

    public bool Help { get; private init; }

    /// <exception cref="StartupException">An option is unknown or lacks a usable value.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new LaunchOptions();
        while (rest.TryDequeue(out var name))
        {
            // Each option copies the record with one property changed, so a repeated option's last
            // value wins. Parsing goes on after --help, so an unknown option behind it still
            // throws.
            options = name switch
            {
                "--data-dir" => options with { DataFolder = TakeValue(name, rest) },
                "--server" => options with { Server = WebAddress(TakeValue(name, rest)) },
                "--debug-console" => options with { DebugConsole = true },
                "--help" or "-h" => options with { Help = true },
                _ => throw new StartupException($"Unknown option \"{name}\". Try --help."),
            };
        }

        return options;
    }

    /// <summary>
    /// A value starting with "--" counts as missing: "--data-dir --help" throws instead of naming a
    /// folder "--help". A single dash is accepted.
    /// </summary>
    private static string TakeValue(string name, Queue<string> rest) =>
        rest.TryDequeue(out var value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartupException($"The option {name} needs a value. Try --help.");

    private static Uri WebAddress(string text) =>
        Device.IsWebAddress(text, out var address) ? address : throw new StartupException("The server must be an http or https address.");
}
