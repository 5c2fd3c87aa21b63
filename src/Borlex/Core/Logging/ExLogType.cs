namespace Borlex.Core;

/// <summary>The logger's own levels.</summary>
public enum ExLogType
{
    Error,
    Assert,
    Warning,
    Log,
    Info,
}
