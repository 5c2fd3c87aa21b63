namespace Borlex.Static;

/// <summary>Holds the patrol settings.</summary>
public sealed class StaticPatrol(PatrolData? data)
{
    public PatrolData? Data { get; } = data;
}
