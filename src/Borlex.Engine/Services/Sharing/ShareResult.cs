namespace Borlex.Engine;

/// <summary>How a share sheet was left.</summary>
public enum ShareResult
{
    Unknown,
    Shared,
    NotShared,
}
