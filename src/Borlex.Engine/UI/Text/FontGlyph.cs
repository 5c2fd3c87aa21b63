using SkiaSharp;

namespace Borlex.Engine;

/// <summary>One character of a font. It is drawn as a sprite, so that text batches with everything else.</summary>
/// <param name="shape">At <see cref="Font.DESIGN_SIZE"/>, y down from the baseline; null for a blank.</param>
internal sealed class FontGlyph(SKPath? shape, float advance)
{
    // Clear pixels around the letter, for its smoothed edge.
    private const float MARGIN = 3f;

    private readonly Dictionary<(float Width, float Drop, float Shadow), Sprite> _sprites = [];
    private readonly Dictionary<TextOutline, Sprite> _outlined = [];

    public bool IsBlank => shape == null;

    /// <summary>In ems.</summary>
    public float Advance => advance;

    /// <summary>
    /// The white letter, thickened for an outline. Its unit is the em and its pivot the middle of its place on the baseline.
    /// </summary>
    public Sprite Picture(float width = 0f, float drop = 0f, float shadow = 1f) =>
        _sprites.TryGetValue((width, drop, shadow), out var sprite)
            ? sprite
            : _sprites[(width, drop, shadow)] = Create(width * Font.DESIGN_SIZE, drop * Font.DESIGN_SIZE, shadow, null);

    /// <summary>The white letter on its outline, placed as <see cref="Picture"/>, so that both take one quad.</summary>
    public Sprite Outlined(TextOutline outline) =>
        _outlined.TryGetValue(outline, out var sprite)
            ? sprite
            : _outlined[outline] = Create(outline.Width * Font.DESIGN_SIZE, outline.Drop * Font.DESIGN_SIZE, outline.Shadow, outline.Color);

    /// <param name="rimColor">Null for a silhouette all in white.</param>
    /// <param name="shadow">The dropped rim's strength against the rim's.</param>
    private Sprite Create(float rim, float drop, float shadow, Color? rimColor)
    {
        var box = SKRect.Inflate(shape?.Bounds ?? default, rim + MARGIN, rim + MARGIN);
        var size = new Vector2(box.Width, box.Height + drop);
        return new Sprite(new Texture(size, Paint))
        {
            PixelsPerUnit = Font.DESIGN_SIZE,
            Pivot = new Vector2(advance * Font.DESIGN_SIZE / 2f - box.Left, box.Bottom + drop) / size,
        };

        void Paint(SKCanvas canvas)
        {
            var color = new SKColor((rimColor ?? Color.White).ToArgb());
            using var paint = new SKPaint { Color = color, IsAntialias = true, StrokeWidth = rim * 2f, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-box.Left, -box.Top);
            if (rim > 0f)
            {
                // The shadow in one stroke, so that it is even where the letter's strokes meet, and the rim over it.
                (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, color.WithAlpha((byte)MathF.Round(color.Alpha * Mathf.Clamp01(shadow))));
                canvas.Translate(0f, drop);
                canvas.DrawPath(shape, paint);
                canvas.Translate(0f, -drop);
                paint.Color = color;
            }

            canvas.DrawPath(shape, paint);
            if (rim <= 0f || rimColor == null)
                return;

            (paint.Style, paint.Color) = (SKPaintStyle.Fill, SKColors.White);
            canvas.DrawPath(shape, paint);
        }
    }
}
