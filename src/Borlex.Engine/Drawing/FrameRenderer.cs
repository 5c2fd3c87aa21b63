using SkiaSharp;

namespace Borlex.Engine;

/// <summary>Draws whole frames for a host: the world, then the UI. The same code serves a window and a screenshot.</summary>
/// <param name="context">The graphics device of the surfaces that it will draw on; null for the processor.</param>
public sealed class FrameRenderer(GRRecordingContext? context) : IDisposable
{
    private readonly Painter _painter = new(context);

    public int DrawCalls => _painter.DrawCalls;

    /// <summary>
    /// Whether each frame waits until every picture in it is rasterised, as a frame that is compared or saved must. If not, a
    /// picture that is slow to rasterise shows a frame or two late (at another scale meanwhile, where it has been drawn before),
    /// so that a window that shows many new pictures at once appears without a stall.
    /// </summary>
    public bool WaitsForPictures { get => _painter.WaitsForPictures; set => _painter.WaitsForPictures = value; }

    private static bool _awaitsPicturesOnce;

    /// <summary>
    /// Has the next frame wait for every picture in it, whatever <see cref="WaitsForPictures"/> says: for what appears whole in one
    /// frame, where a picture that comes late would pop in after the rest.
    /// </summary>
    public static void AwaitPicturesInNextFrame() => _awaitsPicturesOnce = true;

    /// <summary>Whether the next frame is to wait for every picture in it.</summary>
    public static bool AwaitsPicturesInNextFrame => _awaitsPicturesOnce;

    /// <param name="corner">Where on the surface the screen's upper left corner lies.</param>
    public void Draw(SKSurface surface, SKPointI corner = default)
    {
        var canvas = surface.Canvas;
        var area = SKRectI.Create(corner.X, corner.Y, Screen.Width, Screen.Height);
        var depth = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(corner);
        canvas.Clear(new SKColor((Camera.Main?.BackgroundColor ?? Color.Black).ToArgb()));
        var waits = WaitsForPictures;
        WaitsForPictures |= _awaitsPicturesOnce;
        _awaitsPicturesOnce = false;
        _painter.BeginFrame(canvas, Camera.MainView, Screen.Size);
        try
        {
            SceneDrawer.DrawWorld(_painter);
            _painter.Flush();
            ImagePasses.Run(surface, area);
            SceneDrawer.DrawOverlay(_painter);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        _painter.Flush();
        WaitsForPictures = waits;
        canvas.RestoreToCount(depth);
    }

    public void Dispose() => _painter.Dispose();

    [ResetOnBoot]
    private static void Reset() => _awaitsPicturesOnce = false;
}
