using Borlex.Desktop;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(LaunchOptions.USAGE);
        return 0;
    }

    using var host = new DesktopHost(options);

    // TODO: start the game here.
    host.Run();
    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine($"Borlex: {error.Message}");
    return 1;
}
