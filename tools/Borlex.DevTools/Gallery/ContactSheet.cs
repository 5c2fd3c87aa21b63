/*
 * Collects the SVG files that the arguments name, picks a cell size from their number, and draws
 * them row by row into one bitmap that is written as a PNG. DrawSheet owns the canvas and the font
 * and hands each cell's rectangle to DrawCell, which draws the picture inside it and the two label
 * lines below. FindPictures throws on a name without pictures, so the layout has at least one file
 * to divide by.
 */
using SkiaSharp;
using Svg.Skia;

namespace Borlex.DevTools;

/// <summary>Lays SVG pictures out side by side, each with its name and size.</summary>
internal static class ContactSheet
{
    private const int MAX_WIDTH = 1600;
    private const int MAX_CELL = 280;
    private const int MIN_CELL = 130;
    private const int LABEL_HEIGHT = 34;
    private const int MARGIN = 6;
    private const string FONT = "OpenSans-SemiBold.ttf";
    private const float FONT_SIZE = 13f;

    private static readonly SKColor Background = new(0xff1e1636);
    private static readonly SKColor CellBackground = new(0xff4d4477);

    [Command("sheet OUT.png FOLDER...", "Draws the SVG files in content folders (or single files) on one labelled sheet.")]
    private static int DrawSheet(string[] arguments)
    {
        var files = arguments[1..].SelectMany(FindPictures).ToList();
        // Aims at a sheet wider than it is tall. For 24 files the root of 36 gives 6 columns, and
        // 1600 / 6 a cell of 266. The clamp can change the column count, so the next line derives
        // it again from the cell.
        var cell = Math.Clamp(MAX_WIDTH / Mathf.CeilToInt(MathF.Sqrt(files.Count * 1.5f)), MIN_CELL, MAX_CELL);
        var columns = Math.Min(files.Count, MAX_WIDTH / cell);
        // The row count is rounded up, so a last row that is only partly filled still gets its
        // height.
        using var bitmap = new SKBitmap(columns * cell, (files.Count + columns - 1) / columns * (cell + LABEL_HEIGHT));
        using var canvas = new SKCanvas(bitmap);
        // Without the embedded font the labels fall back to Skia's default typeface.
        using var typeface = typeof(Application).Assembly.GetManifestResourceStream(FONT) is { } file ? SKTypeface.FromStream(file) : null;
        using var font = new SKFont(typeface ?? SKTypeface.Default, FONT_SIZE);
        canvas.Clear(Background);
        for (var i = 0; i < files.Count; i++)
        {
            // Rows are LABEL_HEIGHT further apart than the cell is tall, which leaves the strip
            // that DrawCell writes the labels in.
            var area = SKRect.Create(i % columns * cell, i / columns * (cell + LABEL_HEIGHT), cell, cell);
            DrawCell(canvas, font, files[i], SKRect.Inflate(area, -MARGIN, -MARGIN));
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(arguments[0], png.AsSpan());
        Console.WriteLine($"{arguments[0]}: {files.Count} pictures");
        return 0;
    }

    // The source folder comes before the built copy, so that a changed picture needs no build.
    private static IEnumerable<string> FindPictures(string name) =>
        new[] { "content", "", Path.Combine(AppContext.BaseDirectory, "content") }
            .Select(root => Path.Combine(root, name))
            .Select(path => Directory.Exists(path)
                ? Directory.GetFiles(path, "*.svg", SearchOption.AllDirectories)
                : [.. new[] { path, path + ".svg" }.Where(File.Exists)])
            .FirstOrDefault(found => found.Length > 0)?.Order(StringComparer.Ordinal)
        ?? throw new UsageException($"There are no pictures in \"{name}\".");

    private static void DrawCell(SKCanvas canvas, SKFont font, string file, SKRect area)
    {
        using var paint = new SKPaint { Color = CellBackground, IsAntialias = true };
        using var svg = SKSvg.CreateFromFile(file);
        var size = svg.Picture?.CullRect.Size ?? new SKSize(1f, 1f);
        var fitted = SKRect.Inflate(area, -MARGIN, -MARGIN).AspectFit(size);
        canvas.DrawRoundRect(area, MARGIN, MARGIN, paint);
        // The clip, the shift and the scale apply to the picture alone; Restore drops them before
        // the labels are drawn in sheet coordinates. The clip comes first because the fitted
        // rectangle is in sheet coordinates too.
        canvas.Save();
        canvas.ClipRect(fitted);
        canvas.Translate(fitted.Location);
        // AspectFit keeps the proportions, so the ratio of the widths serves for the height as
        // well: 100 x 50 fitted into 242 x 242 becomes 242 x 121, a scale of 2.42.
        canvas.Scale(fitted.Width / size.Width);
        canvas.DrawPicture(svg.Picture);
        canvas.Restore();
        paint.Color = SKColors.White;
        var name = Path.GetFileNameWithoutExtension(file);
        canvas.DrawText(name, area.MidX, area.Bottom + LABEL_HEIGHT / 2f, SKTextAlign.Center, font, paint);
        paint.Color = SKColors.Gray;
        canvas.DrawText($"{size.Width} x {size.Height}", area.MidX, area.Bottom + LABEL_HEIGHT, SKTextAlign.Center, font, paint);
    }
}
