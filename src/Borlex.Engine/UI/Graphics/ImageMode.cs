namespace Borlex.Engine;

public enum ImageMode
{
    /// <summary>Stretched; in nine parts when the sprite has a border.</summary>
    Simple,

    /// <summary>Repeated at its own size.</summary>
    Tiled,

    /// <summary>Only the share that <see cref="Image.FillAmount"/> gives.</summary>
    Filled,
}
