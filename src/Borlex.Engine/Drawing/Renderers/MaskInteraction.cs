namespace Borlex.Engine;

/// <summary>What the <see cref="SpriteMask"/>s do to a renderer.</summary>
public enum MaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}
