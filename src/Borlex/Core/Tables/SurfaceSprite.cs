namespace Borlex.Core;

/// <summary>A sprite that may be mirrored.</summary>
public sealed record SurfaceSprite(Sprite Sprite, bool InvertX = false, bool InvertY = false)
{
    public Vector2 Scale => new(InvertX ? -1f : 1f, InvertY ? -1f : 1f);
}
