namespace Borlex.Engine;

/// <summary>A thin line through its points, solid from both sides. Repeat the first point to close it.</summary>
public sealed class EdgeCollider : OutlineCollider
{
    private protected override void Build(ShapeSet shapes, in Matrix3x2 frame)
    {
        for (var i = 1; i < Points.Length; i++)
            shapes.Edge(Vector2.Transform(Points[i - 1], frame), Vector2.Transform(Points[i], frame));
    }
}
