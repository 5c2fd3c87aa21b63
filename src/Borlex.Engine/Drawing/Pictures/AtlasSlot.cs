namespace Borlex.Engine;

/// <summary>One raster of a texture on an atlas page.</summary>
internal sealed class AtlasSlot(Atlas atlas, AtlasPage page, Vector2 corner, Vector2Int size, Vector2 textureSize)
{
    public Atlas Atlas { get; } = atlas;

    public AtlasPage Page { get; } = page;

    /// <summary>The upper left corner on the page.</summary>
    public Vector2 Corner { get; } = corner;

    public Vector2Int Size { get; } = size;

    /// <summary>A point of the texture, y up, lies on the page at <c>Origin + point * Step</c>.</summary>
    public Vector2 Origin { get; } = corner + new Vector2(0f, size.Y);

    public Vector2 Step { get; } = new Vector2(size.X, -size.Y) / textureSize;

    public Look Look { get; init; }

    public float Scale { get; init; }

    /// <summary>The version of the texture that the raster shows.</summary>
    public int Version { get; set; }

    /// <summary>Whether the raster is on the page; until then its place there is clear.</summary>
    public bool IsWritten { get; set; }
}
