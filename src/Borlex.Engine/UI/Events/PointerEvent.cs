namespace Borlex.Engine;

/// <summary>What the pointer is doing. Positions are in screen pixels, y up.</summary>
/// <param name="Target">The object that was under the pointer at the press, or under the wheel.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, SceneObject? Target, float Wheel = 0f)
{
    public Vector2 WorldPosition => Canvas.ScreenToWorld(Position);

    /// <summary>The way from the press to here.</summary>
    public Vector2 Travel => Position - PressPosition;

    public Vector2 LocalPosition(SceneObject space) => space.InverseTransformPoint(WorldPosition);
}
