using System.Globalization;
using System.Reflection;

namespace Borlex.DevTools;

/// <summary>Finds the commands, benchmarks and gallery pages of this program by their attributes.</summary>
internal static class CommandTable
{
    public static IEnumerable<MethodInfo> Marked<TAttribute>()
        where TAttribute : Attribute =>
        StaticMethods.Marked<TAttribute>(typeof(CommandTable).Assembly).OrderBy(method => method.Name, StringComparer.Ordinal);

    public static int Run(string[] arguments)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var commands = Marked<CommandAttribute>()
            .Select(method => (Method: method, Info: method.GetCustomAttribute<CommandAttribute>()!)).ToList();
        var (method, info) = commands.Find(command => command.Info.Name == arguments.FirstOrDefault());
        if (method == null)
        {
            // The widest usage sets the column, so that no summary runs into its usage.
            var column = commands.Max(command => command.Info.Usage.Length) + 2;
            throw new UsageException(string.Join('\n', commands.Select(command => command.Info.Usage.PadRight(column) + command.Info.Summary)));
        }

        if (arguments.Length <= info.RequiredArguments)
            throw new UsageException($"Usage: {info.Usage}");

        return (int)StaticMethods.Call(method, [arguments[1..]])!;
    }
}
