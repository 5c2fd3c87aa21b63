namespace Borlex.Engine;

/// <summary>A part of a texture, with a pivot and a size in the world. In the UI one of its pixels is one canvas unit.</summary>
public sealed class Sprite(Texture texture)
{
    public const float DEFAULT_PIXELS_PER_UNIT = 128f;

    /// <summary>A white square of one unit, for plain fills.</summary>
    public static Sprite White { get; } = new(Texture.White) { Name = "white", PixelsPerUnit = Texture.White.Width };

    public string Name { get; init; } = "";

    public Texture Texture { get; } = texture;

    /// <summary>In the texture's pixels, from its lower left.</summary>
    public Rect Rect { get; init; } = new(Vector2.Zero, texture.Size);

    /// <summary>The origin, as a share of the rectangle from its lower left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = DEFAULT_PIXELS_PER_UNIT;

    /// <summary>The rims, in pixels, that keep their size when the sprite is drawn sliced.</summary>
    public Padding Border { get; init; }

    /// <summary>In world units.</summary>
    public Vector2 Size => Rect.Size / PixelsPerUnit;

    /// <summary>In world units, around the pivot.</summary>
    public Rect Bounds => new(-Size * Pivot, Size);

    public override string ToString() => Name;
}
