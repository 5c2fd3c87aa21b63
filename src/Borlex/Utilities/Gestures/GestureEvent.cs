namespace Borlex.Utilities;

/// <summary>A swipe. Direction and distance, in pixels, point from the finger back to where it started.</summary>
public sealed record GestureEvent(SwipeDirection Direction, float Distance)
{
    public float AbsDistance => MathF.Abs(Distance);
}
