using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Borlex.Engine;

/// <summary>
/// Text in a rectangle; see <see cref="RichTextParser"/> for its tags. It is laid out again only when something has changed.
/// </summary>
public sealed class TextLabel : Graphic, ILayoutContent
{
    /// <summary>The widest rim, in ems, that a white letter is baked onto: about the room that the font leaves between letters.</summary>
    private const float MOST_BAKED_RIM = 0.1f;

    private readonly TextLayout _layout = new();
    private bool _isParsed;
    private Rect? _placedIn;
    private int _layoutVersion;

    [Authored, AllowNull] public string Text { get; set => Change(ref field, value ?? ""); } = "";

    [Authored] public float FontSize { get; set => Change(ref field, value); } = 40f;

    [Authored] public FontWeight Weight { get; set => Change(ref field, value); }

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    [Authored] public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    [Authored] public bool Wrap { get; set => Change(ref field, value); }

    /// <summary>
    /// Text that would stick out of the rectangle gets smaller, down to <see cref="MinFontSize"/> and never under
    /// <see cref="SMALLEST_SIZE"/>; wrapping text wraps first. What still does not fit sticks out, for its window to give it room.
    /// </summary>
    [Authored] public bool ShrinkToFit { get; set => Change(ref field, value); }

    /// <summary>The smallest that a label shrinks to, in canvas units: below it a text no longer reads on the 1080 canvas.</summary>
    public const float SMALLEST_SIZE = 28f;

    [Authored] public float MinFontSize { get; set => Change(ref field, value); }

    [Authored] public bool RichText { get; set => Change(ref field, value); } = true;

    [Authored] public TextOutline? Outline { get; set => Change(ref field, value); }

    /// <summary>The characters without the tags. What an effect changes in them lasts until the next layout.</summary>
    public Span<TextGlyph> Glyphs => CollectionsMarshal.AsSpan(Placed.Glyphs);

    /// <summary>Around the text, in the label's own space.</summary>
    public Rect TextBounds => Placed.Bounds;

    /// <summary>The font size after shrinking.</summary>
    public float DrawnFontSize => Placed.FontSize;

    public int LineCount => Placed.LineCount;

    /// <summary>Changes with every layout, so that an effect knows when its work has been undone.</summary>
    public int LayoutVersion
    {
        get
        {
            Place();
            return _layoutVersion;
        }
    }

    private TextLayout Placed
    {
        get
        {
            Place();
            return _layout;
        }
    }

    /// <summary>Lays the text out afresh, undoing what effects have done to the glyphs.</summary>
    public void ResetGlyphs() => _isParsed = false;

    public float PreferredSize(Axis axis)
    {
        Parse();
        _placedIn = null;
        return _layout.Measure(FontSize, Wrap && axis == Axis.Vertical ? UiRect.Width : float.MaxValue)[(int)axis];
    }

    // The rims and the baked letters reach past the letters themselves, by less than a letter.
    internal override Rect? DrawnBounds => TextBounds.Expanded(FontSize).Transformed(UiRect.LocalToWorld);

    public override void Draw(Painter painter)
    {
        if (!DrawnBounds!.Value.Overlaps(painter.View))
            return;

        // A letter baked on its rim is tinted all over, which only a white letter leaves as it was; a rim wider than the room
        // between two letters would cover the one before.
        var baked = Outline is { Width: <= MOST_BAKED_RIM } && IsWhite();
        if (Outline is { } outline && !baked)
            DrawGlyphs(painter, outline, fill: false);
        DrawGlyphs(painter, baked ? Outline : null, fill: true);
    }

    /// <summary>Where a caret before the character at an index stands.</summary>
    internal float CaretX(int index) => Math.Min(index, Glyphs.Length) is > 0 and var count
        ? Glyphs[count - 1].Position.X + Glyphs[count - 1].Advance * DrawnFontSize / 2f
        : TextBounds.X;

    /// <summary>The rims alone, the letters alone, or, with both, each letter on its rim.</summary>
    private void DrawGlyphs(Painter painter, TextOutline? outline, bool fill)
    {
        foreach (ref var glyph in Glyphs)
        {
            if (glyph.Picture == null && glyph.Source.IsBlank || glyph.Picture != null && !fill)
                continue;

            var toWorld =
                Matrix3x2.CreateScale(glyph.Scale * _layout.FontSize) * Matrix3x2.CreateRotation(glyph.Rotation * Mathf.DEG_TO_RAD);
            toWorld.Translation = glyph.Position;
            toWorld *= UiRect.LocalToWorld;
            var color = glyph.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color;
            if (glyph.Picture is { } picture)
                painter.Draw(picture, PictureArea(picture), toWorld, Color.White.WithAlpha(Color.A), Material);
            else if (!fill && outline is { } rim)
                painter.DrawGlyph(
                    glyph.Source.Picture(rim.Width, rim.Drop, rim.Shadow), toWorld, rim.Color.WithAlpha(rim.Color.A * color.A * color.A), Material);
            else
                painter.DrawGlyph(outline is { } baked ? glyph.Source.Outlined(baked) : glyph.Source.Picture(), toWorld, color, Material);
        }
    }

    private bool IsWhite()
    {
        foreach (ref readonly var glyph in Glyphs)
        {
            var color = glyph.Color ?? Color;
            if ((color.R, color.G, color.B) != (1f, 1f, 1f))
                return false;
        }

        return true;
    }

    private static Rect PictureArea(Sprite picture) => Rect.FromCenter(
        new Vector2(0f, Font.CAP_HEIGHT / 2f),
        picture.Rect.Size / MathF.Max(picture.Rect.Width, picture.Rect.Height) * RichTextParser.PICTURE_SIZE);

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        _isParsed = false;
        if (SceneObject?.GetComponent<SizeFitter>() != null)
            Layout.MarkDirty(SceneObject);
    }

    private void Parse()
    {
        if (_isParsed)
            return;

        RichTextParser.Parse(this, _layout.Glyphs);
        (_isParsed, _placedIn) = (true, null);
    }

    private void Place()
    {
        Parse();
        if (_placedIn == UiRect.Rect)
            return;

        _placedIn = UiRect.Rect;
        _layout.Place(this, UiRect.Rect);
        _layoutVersion++;
    }
}
