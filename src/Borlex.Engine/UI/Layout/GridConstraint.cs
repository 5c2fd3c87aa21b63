namespace Borlex.Engine;

public enum GridConstraint
{
    /// <summary>As many columns as the width allows.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
