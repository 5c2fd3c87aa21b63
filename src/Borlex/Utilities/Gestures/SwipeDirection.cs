/*
 * Names the side on which a swipe's start lies, seen from the finger.
 */
namespace Borlex.Utilities;

public enum SwipeDirection
{
    Up,
    Down,
    Left,
    Right,
}
