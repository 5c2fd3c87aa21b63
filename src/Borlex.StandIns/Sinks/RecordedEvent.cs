namespace Borlex.StandIns;

/// <summary>An analytics event that went nowhere.</summary>
public sealed record RecordedEvent(string? Name, IReadOnlyDictionary<string, object?> Parameters);
