using System.Runtime.InteropServices;

namespace Borlex.Engine;

/// <summary>Breaks a label's glyphs into lines and places them. Measures are in ems of the font size unless said otherwise.</summary>
internal sealed class TextLayout
{
    private const float LINE_HEIGHT = 1.25f;
    private const float SHRINK_STEP = 0.96f;

    // A label that has been fitted to its text must not wrap or shrink through rounding.
    private const float SLACK = 1.001f;

    private readonly List<Line> _lines = [];
    private bool _splitsWord;

    public List<TextGlyph> Glyphs { get; } = [];

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>Around the placed lines, in the label's space.</summary>
    public Rect Bounds { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>The size of the text at a font size, wrapped at a width; both in the label's units.</summary>
    public Vector2 Measure(float fontSize, float width)
    {
        BreakLines(width / fontSize * SLACK);
        var size = Vector2.Zero;
        foreach (var line in _lines)
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Scale * LINE_HEIGHT);
        return size * fontSize;
    }

    public void Place(TextLabel label, Rect box)
    {
        var size = Fit(label, box.Size);
        Bounds = new Rect(box.Min + (box.Size - size) * label.Alignment, size);
        var glyphs = CollectionsMarshal.AsSpan(Glyphs);
        var top = Bounds.YMax;
        foreach (var line in _lines)
        {
            var x = box.X + (box.Width - line.Width * FontSize) * label.Alignment.X;
            var baseline = top - (LINE_HEIGHT + Font.CAP_HEIGHT) / 2f * line.Scale * FontSize;
            foreach (ref var glyph in glyphs[line.Start..line.End])
            {
                glyph.Position = new Vector2(x + glyph.Advance * FontSize / 2f, baseline);
                glyph.Rotation = 0f;
                x += glyph.Advance * FontSize;
            }

            top -= line.Scale * LINE_HEIGHT * FontSize;
        }
    }

    private Vector2 Fit(TextLabel label, Vector2 room)
    {
        // A label drawn smaller than the floor to begin with, as in the world, keeps its size.
        var smallest = MathF.Max(label.MinFontSize, MathF.Min(label.FontSize, TextLabel.SMALLEST_SIZE));
        for (FontSize = label.FontSize; ; FontSize = MathF.Max(FontSize * SHRINK_STEP, smallest))
        {
            var size = Measure(FontSize, label.Wrap ? room.X : float.MaxValue);

            // The space above the first line and below the last may stick out.
            var fits = size.X <= room.X * SLACK && size.Y - (LINE_HEIGHT - 1f) * FontSize <= room.Y * SLACK && !_splitsWord;
            if (fits || !label.ShrinkToFit || FontSize <= smallest)
                return size;
        }
    }

    private void BreakLines(float width)
    {
        _lines.Clear();
        _splitsWord = false;
        for (var start = 0; start < Glyphs.Count; start = _lines[^1].End)
            _lines.Add(LineOf(start, EndOfLine(start, width)));
    }

    private int EndOfLine(int start, float width)
    {
        var (x, wordStart) = (0f, start);
        for (var i = start; i < Glyphs.Count; i++)
        {
            x += Glyphs[i].Advance;
            if (Glyphs[i].CodePoint == '\n')
                return i + 1;

            if (Glyphs[i].CodePoint == ' ')
            {
                wordStart = i + 1;
            }
            else if (x > width && i > start)
            {
                _splitsWord |= wordStart == start;
                return wordStart > start ? wordStart : i;
            }
        }

        return Glyphs.Count;
    }

    private Line LineOf(int start, int end)
    {
        var (x, width, scale) = (0f, 0f, 0f);
        for (var i = start; i < end; i++)
        {
            x += Glyphs[i].Advance;
            width = Glyphs[i].IsVisible ? x : width;
            scale = MathF.Max(scale, Glyphs[i].Scale);
        }

        return new Line(start, end, width, scale);
    }

    private readonly record struct Line(int Start, int End, float Width, float Scale);
}
