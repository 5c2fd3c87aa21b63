/*
 * Carries one log message to the listeners; its text form adds the stack trace only when there is
 * one.
 */
namespace Borlex.Engine;

public readonly record struct LogEntry(LogType Type, string Message, string StackTrace)
{
    public bool IsError => Type is LogType.Error or LogType.Assert or LogType.Exception;

    public override string ToString() => StackTrace.Length == 0 ? $"{Type}: {Message}" : $"{Type}: {Message}\n{StackTrace}";
}
