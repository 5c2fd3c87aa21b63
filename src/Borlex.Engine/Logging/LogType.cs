/*
 * Sorts log entries by kind; LogEntry.IsError picks out Error, Assert and Exception.
 */
namespace Borlex.Engine;

public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
