/*
 * Edges as combinable bits: Top with Left gives 5.
 */
namespace Borlex.UI;

[Flags]
public enum Sides
{
    None = 0,
    Top = 1,
    Bot = 2,
    Left = 4,
    Right = 8,
}
