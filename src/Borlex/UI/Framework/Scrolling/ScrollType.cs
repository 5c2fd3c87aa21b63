/*
 * Scroll direction, whose numeric value indexes the matching vector axis.
 */
namespace Borlex.UI;

public enum ScrollType
{
    Horizontal,
    Vertical,
}
