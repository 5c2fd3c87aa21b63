namespace Borlex.Core;

/// <summary>The commands of the in-game debug console, by name.</summary>
public static class ConsoleCommands
{
    private static readonly SortedDictionary<string, (string Description, Action<string[]> Run)> Commands = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<(string Name, string Description)> All => Commands.Select(pair => (pair.Key, pair.Value.Description));

    public static void Add(string name, string description, Action<string[]> run) => Commands[name] = (description, run);

    public static void Remove(string name) => Commands.Remove(name);

    /// <summary>Runs a typed line: the command's name and its arguments, apart by blanks.</summary>
    public static void Execute(string line)
    {
        if (line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var arguments])
            return;

        if (Commands.TryGetValue(name, out var command))
            Log.Guard(() => command.Run(arguments));
        else
            Log.Warning($"Unknown command: {name}");
    }

    [ResetOnBoot]
    private static void Reset() => Commands.Clear();
}
