using SkiaSharp;

namespace Borlex.Engine;

/// <summary>A picture, vector or bitmap. It is rasterised only when drawn, at the size that it has on the screen.</summary>
public sealed class Texture
{
    private const int WHITE_SIZE = 4;

    private readonly Action<SKCanvas> _paint;

    /// <param name="paint">Draws the picture, y down, into a rectangle of that size.</param>
    internal Texture(Vector2 size, Action<SKCanvas> paint) => (Size, _paint) = (size, paint);

    private Texture(SKImage image)
        : this(new Vector2(image.Width, image.Height), canvas => canvas.DrawImage(image, 0f, 0f, Atlas.SmoothSampling)) =>
        (MaxScale, IsImmutable) = (1f, true);

    public static Texture White { get; } = Solid(WHITE_SIZE, WHITE_SIZE, Color.White);

    /// <summary>In the picture's own pixels.</summary>
    public Vector2 Size { get; }

    public int Width => Mathf.CeilToInt(Size.X);

    public int Height => Mathf.CeilToInt(Size.Y);

    /// <summary>A bitmap gains nothing from a raster larger than itself.</summary>
    internal float? MaxScale { get; }

    /// <summary>The one scale that it is rasterised at, whatever its size on the screen.</summary>
    internal float? FixedScale { get; init; }

    /// <summary>What it paints never changes, so it can be rasterised on any thread.</summary>
    internal bool IsImmutable { get; init; }

    /// <summary>Changes when the picture does.</summary>
    internal int Version { get; set; }

    internal List<AtlasSlot> Slots { get; } = [];

    /// <summary>Reads a PNG, JPEG or WebP file's bytes; null when they are no picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var encoded = bytes.IsEmpty ? null : SKImage.FromEncodedData(bytes);
        using var bitmap = encoded == null ? null : SKBitmap.Decode(bytes);
        return bitmap == null ? null : new Texture(SKImage.FromBitmap(bitmap));
    }

    public static Texture Solid(int width, int height, Color color) => FromPixels(width, height, (_, _) => color);

    /// <param name="pixel">The colour at a column and a row, counted from the lower left.</param>
    public static Texture FromPixels(int width, int height, Func<int, int, Color> pixel)
    {
        using var bitmap = new SKBitmap(width, height);
        var colors = Enumerable.Range(0, width * height).Select(i => pixel(i % width, height - 1 - i / width));
        bitmap.Pixels = [.. colors.Select(color => new SKColor(color.ToArgb()))];
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>The picture as a PNG file's bytes; empty when it cannot be encoded.</summary>
    public byte[] EncodePng()
    {
        using var bitmap = Rasterize(Width, Height);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return data?.ToArray() ?? [];
    }

    /// <summary>A bitmap copy.</summary>
    public Texture Duplicate()
    {
        using var bitmap = Rasterize(Width, Height);
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    /// <summary>All the pixels, row by row from the lower left.</summary>
    public Color[] GetPixels()
    {
        using var bitmap = Rasterize(Width, Height);
        return [.. bitmap.Pixels.Chunk(Width).Reverse().SelectMany(row => row).Select(ToColor)];
    }

    internal static Color ToColor(SKColor pixel) => Color.Hex((int)(uint)pixel, pixel.Alpha / 255f);

    internal static Texture FromImage(SKImage image) => new(image);

    internal SKBitmap Rasterize(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        _paint(canvas);
        return bitmap;
    }
}
