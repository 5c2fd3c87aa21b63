namespace Borlex.Engine;

/// <summary>A band through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    [Authored]
    public List<Vector2> Points { get; set; } = [];

    /// <summary>The points are in the world, not in the object's own space.</summary>
    [Authored]
    public bool WorldSpace { get; set; }

    public override int PointCount => Points.Count;

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    private protected override Vector2 WorldPoint(int index) => WorldSpace ? Points[index] : SceneObject.TransformPoint(Points[index]);

    private protected override float ShareAt(int index) => index / (Points.Count - 1f);
}
