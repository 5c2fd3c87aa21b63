namespace Borlex.Core;

/// <summary>One buffered message, as it is written to log files and reports.</summary>
public sealed record GameLogMessage(
    LogType Type,
    [property: JsonProperty("t")] float Time,
    [property: JsonProperty("m")] string Message,
    [property: JsonProperty("s", NullValueHandling = NullValueHandling.Ignore)] string? Stacktrace = null)
{
    public static string ExLogTypeToString(LogType type) => Enum.IsDefined(type) ? type.ToString() : "Unknown";

    public override string ToString() => $"{ExLogTypeToString(Type)}\n{Time}\n{Message}\n{Stacktrace}";
}
