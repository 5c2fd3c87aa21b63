namespace Borlex.Engine;

/// <summary>A band along points, whose width and colour change from its start to its end. The sprite is stretched along it.</summary>
public abstract class RibbonRenderer : Renderer, IColored
{
    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>In world units.</summary>
    [Authored]
    public float StartWidth { get; set; } = 0.1f;

    [Authored]
    public float EndWidth { get; set; } = 0.1f;

    [Authored]
    public Color StartColor { get; set; } = Color.White;

    [Authored]
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Tints the whole band.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    public sealed override Rect Bounds
    {
        get
        {
            var bounds = new Rect(PointCount > 0 ? WorldPoint(0) : default, default);
            for (var i = 1; i < PointCount; i++)
                bounds = bounds.Union(new Rect(WorldPoint(i), default));
            return bounds.Expanded(MathF.Max(StartWidth, EndWidth) / 2f);
        }
    }

    public abstract int PointCount { get; }

    public sealed override void Draw(Painter painter)
    {
        Span<Vertex> corners = stackalloc Vertex[4];
        for (var i = 0; i < PointCount && PointCount > 1; i++)
        {
            var share = ShareAt(i);
            var along = WorldPoint(Math.Min(i + 1, PointCount - 1)) - WorldPoint(Math.Max(i - 1, 0));
            var side = along.Normalized.Perpendicular * Mathf.Lerp(StartWidth, EndWidth, share) / 2f;
            var color = Color.Lerp(StartColor, EndColor, share) * Color;
            (corners[0], corners[2]) = (corners[1], corners[3]);
            corners[1] = new Vertex(WorldPoint(i) - side, new Vector2(share, 0f), color);
            corners[3] = new Vertex(WorldPoint(i) + side, new Vector2(share, 1f), color);
            if (i > 0)
                painter.DrawQuad(Sprite ?? Sprite.White, corners, Matrix3x2.Identity, Material);
        }
    }

    private protected abstract Vector2 WorldPoint(int index);

    /// <summary>How far a point lies from the start, 0, to the end, 1.</summary>
    private protected abstract float ShareAt(int index);
}
