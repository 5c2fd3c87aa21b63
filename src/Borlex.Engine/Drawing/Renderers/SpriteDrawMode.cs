namespace Borlex.Engine;

/// <summary>How a sprite fills its renderer.</summary>
public enum SpriteDrawMode
{
    /// <summary>At its own size.</summary>
    Simple,
    Sliced,
    Tiled,
}
