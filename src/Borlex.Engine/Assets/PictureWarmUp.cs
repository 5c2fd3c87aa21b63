using SkiaSharp;
using Svg.Skia;

namespace Borlex.Engine;

/// <summary>
/// Reads and draws one SVG file on a worker thread, so that the picture library's first use (about half a second of loading and
/// compiling) overlaps the rest of the start. Nothing that it makes is kept.
/// </summary>
public sealed class PictureWarmUp
{
    private const int SIZE = 64;

    private readonly Task _work;

    private PictureWarmUp(string file) => _work = Task.Run(() => Draw(file));

    /// <param name="file">An SVG file of the content folder; a missing or broken one only makes the warm-up useless.</param>
    public static PictureWarmUp Start(string file) => new(file);

    /// <summary>Call it before the first picture is drawn: the library's set-up is then over, and never runs on two threads.</summary>
    public void Finish()
    {
        try
        {
            _work.Wait();
        }
        catch (AggregateException error)
        {
            Log.Info($"The picture warm-up failed: {error.GetBaseException().Message}");
        }
    }

    private static void Draw(string file)
    {
        if (!File.Exists(file))
            return;

        using var svg = SKSvg.CreateFromFile(file);
        using var surface = SKSurface.Create(new SKImageInfo(SIZE, SIZE));
        if (svg.Picture is { } picture)
            surface.Canvas.DrawPicture(picture);
        surface.Flush();
    }
}
