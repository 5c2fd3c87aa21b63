using System.Diagnostics;

namespace Borlex.Engine;

/// <summary>The log stream. It keeps nothing: hosts and the game's logger listen to it.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogType.Log, message, ""));

    public static void Warning(string message) => Write(new LogEntry(LogType.Warning, message, ""));

    public static void Error(string message) => Write(new LogEntry(LogType.Error, message, new StackTrace(1).ToString()));

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogType.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    /// <summary>Runs a callback and logs what it throws, so that one failing callback does not stop the frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogEntry entry) => Written?.Invoke(entry);

    [ResetOnBoot]
    private static void Reset() => Written = null;
}
