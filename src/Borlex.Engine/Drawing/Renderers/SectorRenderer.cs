/*
 * Approximates the curved shape with a run of flat quads whose inner and outer corners carry their
 * own colours. The angle is read from the material at each draw, a full circle without one. Bounds
 * ignores the angle and covers the whole outer circle.
 */
namespace Borlex.Engine;

/// <summary>A ring sector that opens counter-clockwise from the object's x axis by its material's "_Angle", in degrees.</summary>
public sealed class SectorRenderer : Renderer
{
    public const string ANGLE = "_Angle";

    private const float MAX_STEP = 6f;

    [Authored]
    public float InnerRadius { get; set; }

    [Authored]
    public float OuterRadius { get; set; } = 1f;

    [Authored]
    public Color InnerColor { get; set; } = Color.White;

    [Authored]
    public Color OuterColor { get; set; } = Color.White;

    public override Rect Bounds => default(Rect).Expanded(OuterRadius).Transformed(SceneObject.LocalToWorld);

    public override void Draw(Painter painter)
    {
        var angle = Mathf.Clamp(Material?.GetFloat(ANGLE) ?? 360f, 0f, 360f);
        // Rounding up keeps a step at 6 degrees or less: 100 gives 17 steps of about 5.9, and 0
        // gives none, so nothing is drawn.
        var steps = Mathf.CeilToInt(angle / MAX_STEP);
        for (var i = 0; i < steps; i++)
        {
            var (from, to) = (Vector2.FromAngle(angle * i / steps), Vector2.FromAngle(angle * (i + 1) / steps));
            painter.DrawQuad(Sprite.White, [Inner(from), Inner(to), Outer(from), Outer(to)], SceneObject.LocalToWorld, Material);
        }
    }

    private Vertex Inner(Vector2 direction) => new(direction * InnerRadius, default, InnerColor);

    private Vertex Outer(Vector2 direction) => new(direction * OuterRadius, default, OuterColor);
}
