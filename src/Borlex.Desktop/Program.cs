/*
 * Starts the game: it parses the command line, opens the host, provides the services, loads the
 * scene and runs the host, turning a StartupException into one line on stderr and exit code 1.
 */
using Borlex.Content;
using Borlex.Core;
using Borlex.Desktop;
using Borlex.StandIns;
using Borlex.Static;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(LaunchOptions.USAGE);
        return 0;
    }

    using var host = new DesktopHost(options);
    _ = StaticDataPrefetch.Start();
    StandInServices.Provide(options.Server, options.DebugConsole);
    GameScene.Load();
    host.Run(takesInput: () => Game.TakesInput, isIdle: () => Game.IsMenuUsable);
    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine($"Borlex: {error.Message}");
    return 1;
}
