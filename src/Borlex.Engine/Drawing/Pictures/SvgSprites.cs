using System.Globalization;
using System.Xml;

namespace Borlex.Engine;

/// <summary>
/// Reads sprites from the SVG files of the content folder. The root element gives "width" and "height" and may give
/// data-pivot="x y" (shares, from the lower left), data-ppu and data-border="left top right bottom" (one or two numbers will do).
/// </summary>
internal static class SvgSprites
{
    // Sprites never change, so they are kept across boots.
    private static readonly Dictionary<(string Root, string Path), Sprite> Loaded = [];

    public static Sprite? Read(string path)
    {
        var sprite = Read(path, out var fault);
        if (fault != null)
            Log.Error($"The picture \"{path}\" cannot be read: {fault}");
        return sprite;
    }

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
