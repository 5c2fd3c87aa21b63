namespace Borlex.Engine;

/// <summary>A filled outline. It may be concave as long as all of it can be seen from its first point, as a sector from its apex.</summary>
public sealed class PolygonCollider : OutlineCollider
{
    private protected override void Build(ShapeSet shapes, in Matrix3x2 frame)
    {
        for (var i = 2; i < Points.Length; i++)
        {
            if (Vector2.Cross(Points[i - 1] - Points[0], Points[i] - Points[0]) != 0f)
                shapes.Polygon([Points[0], Points[i - 1], Points[i]], frame);
        }
    }
}
