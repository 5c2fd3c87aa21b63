namespace Borlex.UI;

/// <summary>How the number of an <see cref="ItemCountView"/> is written.</summary>
public enum ItemCountStyle
{
    COMMON = 0,
    X = 1,
    PLUS = 2,
    INFINITY = 4,
    CUSTOM = 5,
}
