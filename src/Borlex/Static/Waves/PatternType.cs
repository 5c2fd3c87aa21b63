namespace Borlex.Static;

/// <summary>The kind of a wave.</summary>
public enum PatternType
{
    DEFAULT = 0,
    BOSS = 2,
}
