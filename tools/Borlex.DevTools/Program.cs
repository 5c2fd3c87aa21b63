/*
 * Turns startup and usage errors into a message and exit code 1.
 */
using Borlex.Desktop;
using Borlex.DevTools;

try
{
    return CommandTable.Run(args);
}
catch (Exception error) when (error is StartupException or UsageException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
