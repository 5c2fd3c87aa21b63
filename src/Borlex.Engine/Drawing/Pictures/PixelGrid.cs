using SkiaSharp;

namespace Borlex.Engine;

/// <summary>A small picture that is edited pixel by pixel and drawn with hard-edged pixels, as a mask over grid cells needs.</summary>
public sealed class PixelGrid
{
    private const float MAX_MAGNIFICATION = 16f;

    private readonly SKBitmap _pixels;

    /// <summary>All its pixels start clear.</summary>
    public PixelGrid(int width, int height)
    {
        _pixels = new SKBitmap(width, height);
        _pixels.Erase(SKColors.Empty);
        Texture = new Texture(new Vector2(width, height), Paint) { FixedScale = MAX_MAGNIFICATION };
    }

    public Texture Texture { get; }

    /// <summary>Counted from the lower left; clear outside the picture.</summary>
    public Color GetPixel(int x, int y) => Contains(x, y) ? Texture.ToColor(_pixels.GetPixel(x, _pixels.Height - 1 - y)) : Color.Clear;

    /// <summary>A pixel outside the picture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (Contains(x, y))
            _pixels.SetPixel(x, _pixels.Height - 1 - y, new SKColor(color.ToArgb()));
    }

    /// <summary>Shows the changes from the next frame on.</summary>
    public void Apply() => Texture.Version++;

    private bool Contains(int x, int y) => x >= 0 && y >= 0 && x < _pixels.Width && y < _pixels.Height;

    private void Paint(SKCanvas canvas)
    {
        using var image = SKImage.FromBitmap(_pixels);
        canvas.DrawImage(image, 0f, 0f, new SKSamplingOptions(SKFilterMode.Nearest));
    }
}
