namespace Borlex.Engine;

/// <summary>A collider that is given point by point.</summary>
public abstract class OutlineCollider : Collider
{
    /// <summary>To change the outline, set another array.</summary>
    [Authored]
    public Vector2[] Points { get; set => Change(ref field, value); } = [];

    private protected sealed override Rect BoundsIn(in Matrix3x2 frame)
    {
        var bounds = new Rect(Vector2.Transform(Points.Length > 0 ? Points[0] : Vector2.Zero, frame), Vector2.Zero);
        foreach (var point in Points)
            bounds = bounds.Union(new Rect(Vector2.Transform(point, frame), Vector2.Zero));
        return bounds;
    }
}
