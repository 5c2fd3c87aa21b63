namespace Borlex.Gameplay;

/// <summary>The path of a lobbed thing: a quadratic curve whose control point stands above the middle of its ends.</summary>
public readonly record struct Arc(Vector2 Start, Vector2 End, float Height)
{
    public const float DEFAULT_HEIGHT = 2;

    public Vector2 At(float progress) => MathUtils.Bezier2(Start, (Start + End) / 2 + new Vector2(0, Height), End, progress);
}
