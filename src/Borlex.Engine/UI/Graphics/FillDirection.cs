namespace Borlex.Engine;

public enum FillDirection
{
    Right,
    Up,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}
