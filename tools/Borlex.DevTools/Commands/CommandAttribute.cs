namespace Borlex.DevTools;

/// <summary>Marks a <c>static int Method(string[] arguments)</c> as a command. It returns the exit code.</summary>
/// <param name="usage">The name and then the arguments, the optional ones in square brackets: "gallery DIR [FILTER]".</param>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class CommandAttribute(string usage, string summary) : Attribute
{
    public string Usage { get; } = usage;

    public string Summary { get; } = summary;

    public string Name => Usage.Split(' ')[0];

    public int RequiredArguments => Usage.Split('[')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries).Length - 1;
}
