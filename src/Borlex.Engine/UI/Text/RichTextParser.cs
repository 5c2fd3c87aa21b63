/*
 * Turns a label's text into the flat glyph list that TextLayout later breaks into lines and
 * places. Parse walks the text once: a recognised tag either changes the current style or adds a
 * glyph of its own, and every other character becomes a glyph stamped with the style in force at
 * that point. That style lives in static fields shared by all labels, so each parse resets it
 * first, and two parses must not overlap.
 */
using System.Text;

namespace Borlex.Engine;

/// <summary>
/// Reads text with the tags <c>color=#RRGGBB</c>, <c>size=40</c> or <c>size=80%</c>, <c>b</c>, <c>br</c> and <c>sprite=path</c>.
/// Anything else in angle brackets is shown as it stands.
/// </summary>
internal static class RichTextParser
{
    /// <summary>The side of an inline picture, in ems.</summary>
    public const float PICTURE_SIZE = 1.2f;

    // Where a sprite that is given by a bare name or number lies.
    private const string INLINE_FOLDER = "img/inline/";

    /// <summary>
    /// The top entry alone counts, so nested sizes replace rather than multiply, and a closing tag
    /// brings back the one before.
    /// </summary>
    private static readonly Stack<Color> Colors = [];
    private static readonly Stack<float> Scales = [];
    private static int _boldDepth;

    public static void Parse(TextLabel label, List<TextGlyph> glyphs)
    {
        glyphs.Clear();
        Colors.Clear();
        Scales.Clear();
        _boldDepth = 0;
        var rest = label.Text.AsSpan();
        while (!rest.IsEmpty)
        {
            // A refused tag gives up only its '<', and reading goes on right behind it: in "1 < 2
            // <b>" the first try sees " 2 <b" and fails, yet the later tag still works.
            if (label.RichText && rest[0] == '<' && rest.IndexOf('>') is var end and > 0 && TryApply(rest[1..end], label, glyphs))
            {
                rest = rest[(end + 1)..];
                continue;
            }

            // A surrogate pair becomes one glyph; a lone half decodes to the replacement character
            // with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            rest = rest[length..];
            if (rune.Value != '\r')
                glyphs.Add(Glyph(rune.Value, label));
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, TextLabel label, List<TextGlyph> glyphs)
    {
        var split = tag.IndexOf('=');
        var value = tag[(split + 1)..].Trim('"');
        switch (split < 0 ? tag : tag[..split])
        {
            case "color" when TryReadColor(value, out var color): Colors.Push(color); break;
            case "size" when float.TryParse(value.TrimEnd('%'), null, out var size) && float.IsFinite(size) && size > 0f:
                // A multiple of the label's size: 80% gives 0.8, and 40 in a label of size 80
                // gives 0.5, so tagged text shrinks along with the rest.
                Scales.Push(size / (value[^1] == '%' ? 100f : label.FontSize));
                break;
            case "/color": Colors.TryPop(out _); break;
            case "/size": Scales.TryPop(out _); break;
            case "b": _boldDepth++; break;
            // Stops at zero, so that a stray closing tag does not cancel a later opening one.
            case "/b": _boldDepth = Math.Max(_boldDepth - 1, 0); break;
            case "br": glyphs.Add(Glyph('\n', label)); break;
            case "sprite": AddPicture(string.Concat(value.Contains('/') ? "" : INLINE_FOLDER, value), label, glyphs); break;
            default: return false;
        }

        return true;
    }

    private static bool TryReadColor(ReadOnlySpan<char> text, out Color color)
    {
        Color? named = text switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => Color.Green,
            "yellow" => new Color(1f, 1f, 0f),
            "cyan" => new Color(0f, 1f, 1f),
            _ => null,
        };
        color = named ?? default;
        return named != null || Color.TryParse(text, out color);
    }

    private static void AddPicture(string path, TextLabel label, List<TextGlyph> glyphs)
    {
        const int OBJECT_REPLACEMENT = 0xFFFC;
        // Starts from a space for its scale and colour, but changes the code point, since the
        // layout would otherwise break lines there. If nothing loads, the tag vanishes without a
        // glyph.
        if (Assets.Load<Sprite>(path) is { } picture && Glyph(' ', label) is var blank)
            glyphs.Add(blank with { CodePoint = OBJECT_REPLACEMENT, Picture = picture, Advance = PICTURE_SIZE * blank.Scale });
    }

    private static TextGlyph Glyph(int codePoint, TextLabel label)
    {
        // Control characters borrow the blank's shape but keep their code point, by which the
        // layout knows a line break.
        var source = Font.Of(_boldDepth > 0 ? FontWeight.ExtraBold : label.Weight).Glyph(codePoint < ' ' ? ' ' : codePoint);
        var scale = Scales.TryPeek(out var tagged) ? tagged : 1f;

        // A rim grows every letter, and would all but close the gaps between the words.
        var rim = codePoint == ' ' && label.Outline is { } outline ? outline.Width : 0f;
        return new TextGlyph
        {
            CodePoint = codePoint,
            Source = source,
            Scale = scale,
            Advance = (source.Advance + rim) * scale,
            Color = Colors.TryPeek(out var color) ? color : null,
        };
    }
}
