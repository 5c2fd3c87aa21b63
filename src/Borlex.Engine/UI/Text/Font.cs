using SkiaSharp;

namespace Borlex.Engine;

/// <summary>A typeface that ships inside the engine. What it lacks comes from the system's fonts.</summary>
internal sealed class Font
{
    public const float DESIGN_SIZE = 80f;

    /// <summary>The height of capitals, in ems. Lines are centred on it, which looks right on buttons and in numbers.</summary>
    public const float CAP_HEIGHT = 0.714f;

    private static readonly Font[] All = [.. Enum.GetValues<FontWeight>().Select(weight => new Font(weight))];

    private readonly Dictionary<int, FontGlyph> _glyphs = [];
    private readonly SKTypeface _typeface;

    private Font(FontWeight weight) =>
        _typeface = SKTypeface.FromStream(typeof(Font).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf"));

    public static Font Of(FontWeight weight) => All[(int)weight];

    public FontGlyph Glyph(int codePoint) => _glyphs.TryGetValue(codePoint, out var glyph) ? glyph : _glyphs[codePoint] = Load(codePoint);

    private static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    // Not every platform can match a font to a character, but each can list its fonts.
    private static SKTypeface? SystemTypeface(int codePoint) => SKFontManager.Default.MatchCharacter(codePoint)
        ?? SKFontManager.Default.FontFamilies
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(typeface => typeface != null && Has(typeface, codePoint));

    private FontGlyph Load(int codePoint)
    {
        var typeface = Has(_typeface, codePoint) ? _typeface : SystemTypeface(codePoint) ?? _typeface;
        using var font = new SKFont(typeface, DESIGN_SIZE) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var id = font.GetGlyph(codePoint);
        return new FontGlyph(font.GetGlyphPath(id) is { IsEmpty: false } shape ? shape : null, font.MeasureText([id]) / DESIGN_SIZE);
    }
}
