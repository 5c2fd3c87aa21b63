using SkiaSharp;
using System.Globalization;
using System.Xml;

namespace Borlex.Engine;

/// <summary>
/// Reads sprites from the SVG files of the content folder. The root element gives "width" and "height" and may give
/// data-pivot="x y" (shares, from the lower left), data-ppu and data-border="left top right bottom" (one or two numbers will do).
/// </summary>
internal static class SvgSprites
{
    private const float PLACEHOLDER_SIZE = 64f;

    // Sprites never change, so they are kept across boots.
    private static readonly Dictionary<(string Root, string Path), Sprite> Loaded = [];

    // What stands in for each picture that cannot be found or read, so that its line is logged once a boot.
    private static readonly Dictionary<string, Sprite> Placeholders = [];

    /// <summary>Every line that a placeholder has logged in this process.</summary>
    internal static HashSet<string> PlaceholderLines { get; } = [];

    public static Sprite? Read(string path)
    {
        var sprite = Read(path, out var fault);
        if (fault != null)
            Log.Error($"The picture \"{path}\" cannot be read: {fault}");
        return sprite;
    }

    /// <summary>What is drawn for a picture that cannot be found or read, with one line in the log.</summary>
    /// <param name="fault">Why the file that is there cannot be read; null where there is none.</param>
    public static Sprite Placeholder(string path, string? fault)
    {
        if (Placeholders.TryGetValue(path, out var placeholder))
            return placeholder;

        var line = fault == null ? $"There is no picture \"{path}\"" : $"The picture \"{path}\" cannot be read: {fault.TrimEnd('.')}";
        PlaceholderLines.Add(line += "; a placeholder is drawn in its place");
        Log.Error(line);
        return Placeholders[path] = new Sprite(new Texture(new Vector2(PLACEHOLDER_SIZE), PaintPlaceholder) { IsImmutable = true })
        {
            Name = path,
        };
    }

    // A slate plate, outlined and crossed in the outline's colour: plainly no picture of the game's own.
    private static void PaintPlaceholder(SKCanvas canvas)
    {
        const float RIM = 6f;
        var plate = new SKRect(RIM / 2, RIM / 2, PLACEHOLDER_SIZE - RIM / 2, PLACEHOLDER_SIZE - RIM / 2);
        using var fill = new SKPaint { Color = new SKColor(0x4d, 0x44, 0x77), IsAntialias = true };
        using var outline = new SKPaint
        {
            Color = new SKColor(0x1b, 0x13, 0x26),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = RIM,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawRoundRect(plate, RIM * 2, RIM * 2, fill);
        canvas.DrawRoundRect(plate, RIM * 2, RIM * 2, outline);
        plate.Inflate(-RIM * 2, -RIM * 2);
        canvas.DrawLine(plate.Left, plate.Top, plate.Right, plate.Bottom, outline);
        canvas.DrawLine(plate.Right, plate.Top, plate.Left, plate.Bottom, outline);
    }

    [ResetOnBoot]
    private static void Reset() => Placeholders.Clear();

    /// <summary>Reads the sprite without a word in the log.</summary>
    /// <param name="fault">Why a file that is there cannot be read; null for one that can, and where there is none.</param>
    public static Sprite? Read(string path, out string? fault)
    {
        fault = null;
        if (Loaded.TryGetValue((ContentFolder.Root, path), out var sprite))
            return sprite;
        if (ContentFolder.Locate(path + ".svg") is not { } file)
            return null;

        try
        {
            return Loaded[(ContentFolder.Root, path)] = ReadRoot(file, path);
        }
        catch (Exception error) when (error is XmlException or FormatException)
        {
            fault = error.Message;
            return null;
        }
    }

    private static Sprite ReadRoot(string file, string name)
    {
        using var root = XmlReader.Create(file);
        root.MoveToContent();
        if (Numbers(root, "width") is not [> 0f and var width] || Numbers(root, "height") is not [> 0f and var height])
            throw new FormatException("It has no width and height.");

        return new Sprite(new Texture(new Vector2(width, height), canvas => canvas.DrawPicture(SvgPictures.Get(file))) { IsImmutable = true })
        {
            Name = name,
            Pivot = Numbers(root, "data-pivot") is [var x, var y] ? new Vector2(x, y) : new Vector2(0.5f),
            PixelsPerUnit = Numbers(root, "data-ppu") is [var ppu] ? ppu : Sprite.DEFAULT_PIXELS_PER_UNIT,
            Border = Numbers(root, "data-border") switch
            {
                [var all] => new Padding(all),
                [var horizontal, var vertical] => new Padding(horizontal, vertical),
                [var left, var top, var right, var bottom] => new Padding(left, right, top, bottom),
                _ => default,
            },
        };
    }

    private static float[] Numbers(XmlReader element, string attribute) =>
    [
        .. (element.GetAttribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];
}
