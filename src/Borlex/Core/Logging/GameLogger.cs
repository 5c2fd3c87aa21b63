namespace Borlex.Core;

// TODO: the buffer and the crash reports.
public sealed partial class GameLogger
{
    public static int MaxLogs { get; set; } = 3;

    public static int CrashlogDelay { get; set; }

    public void Init(int maxCrushForSession, string? url) { }

    public void SendLogs(bool sendAll, QueryManager.LogType logType, bool byServer) { }

    public static void Debug(object? text) => Log.Info($"{text}");

    public static void Info(object? text) => Log.Info($"{text}");

    public static void Warning(object? text) => Log.Warning($"{text}");

    public static void Error(object? text) => Log.Error($"{text}");
}
