/*
 * Names a direction whose number also indexes a vector, 0 for X and 1 for Y.
 */
namespace Borlex.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
