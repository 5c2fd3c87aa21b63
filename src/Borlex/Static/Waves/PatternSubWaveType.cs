namespace Borlex.Static;

/// <summary>The kind of a sub-wave.</summary>
public enum PatternSubWaveType
{
    DEFAULT = 0,
    SWARM = 1,
    MINIBOSS = 2,
}
