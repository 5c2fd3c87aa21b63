namespace Borlex.Core;

// TODO: the session log and crash reports.
public static partial class GameLogger
{
    public static int MaxLogs { get; set; } = 3;

    public static void Info(string text) => Log.Info(text);

    public static void Warning(string text) => Log.Warning(text);

    public static void Error(string text) => Log.Error(text);
}
