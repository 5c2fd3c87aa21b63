using SkiaSharp;

namespace Borlex.Engine;

/// <summary>
/// What renderers draw through. Shapes are given in a local space, y up, with the matrix that takes it to the world.
/// Quads are batched; only clips, masks and text end a batch.
/// </summary>
public sealed partial class Painter : IDisposable
{
    private readonly QuadBatch _batch = new();
    private readonly Atlas _atlas;
    private Matrix3x2 _worldToPixels;
    private SKCanvas? _canvas;

    /// <param name="context">The graphics device that the atlases live on; null for the processor.</param>
    internal Painter(GRRecordingContext? context) => _atlas = new Atlas(context);

    /// <summary>The part of the world that is being drawn.</summary>
    public Rect View { get; private set; }

    /// <summary>Screen pixels to a world unit.</summary>
    public float PixelsPerUnit => _worldToPixels.M11;

    /// <summary>Multiplies the alpha of all that is drawn, for fading a whole tree.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>Whether each frame waits for the rasters of all that it draws; see <see cref="Atlas.WaitsForRasters"/>.</summary>
    internal bool WaitsForPictures { get => _atlas.WaitsForRasters; set => _atlas.WaitsForRasters = value; }

    /// <summary>The batches drawn since the frame began.</summary>
    public int DrawCalls => _batch.DrawCalls;

    private SKCanvas Canvas => _canvas ?? throw new InvalidOperationException("No frame is being drawn.");

    /// <summary>Limits drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, in Matrix3x2 toWorld)
    {
        var canvas = BeginCanvas(Matrix3x2.Identity);
        var pixels = canvas.TotalMatrix;
        Matrix3x2.Invert(_worldToPixels, out var pixelsToWorld);
        canvas.Concat(ToSkia(toWorld));
        canvas.ClipRect(ToSkia(rect));
        canvas.SetMatrix(pixels.PreConcat(ToSkia(pixelsToWorld)));
    }

    public void PopClip() => EndCanvas();

    /// <summary>
    /// Starts masked drawing: draw the content, call <see cref="BeginMaskShape"/>, draw the shape, call <see cref="PopMask"/>.
    /// It costs two off-screen layers of the size of the bounds, so prefer a clip.
    /// </summary>
    public void PushMask(Rect worldBounds)
    {
        _batch.Flush();
        Canvas.Save();
        Canvas.ClipRect(ToSkia(worldBounds.Transformed(_worldToPixels)));
        Canvas.SaveLayer();
    }

    /// <summary>The content stays where what is drawn next is opaque or, inverted, where it is not.</summary>
    public void BeginMaskShape(bool inverted)
    {
        _batch.Flush();
        Canvas.SaveLayer(inverted ? KeepOutside : KeepInside);
    }

    public void PopMask()
    {
        _batch.Flush();
        Canvas.RestoreToCount(Canvas.SaveCount - 3);
    }

    /// <summary>Draws a tree of renderers as if the whole world had been moved by a matrix.</summary>
    internal void DrawTreeMoved(SceneObject root, in Matrix3x2 move)
    {
        if (!Matrix3x2.Invert(move, out var back))
            return;
        var saved = (View, _worldToPixels);
        (View, _worldToPixels) = (View.Transformed(back), move * _worldToPixels);
        SceneDrawer.DrawTree(this, root);
        (View, _worldToPixels) = saved;
    }

    public void Dispose() => _atlas.Dispose();

    /// <summary>
    /// The canvas, set to a local space (y up), with all earlier quads drawn. Draw no quads before <see cref="EndCanvas"/>.
    /// </summary>
    internal SKCanvas BeginCanvas(in Matrix3x2 toWorld)
    {
        _batch.Flush();
        Canvas.Save();
        Canvas.Concat(ToSkia(toWorld * _worldToPixels));
        return Canvas;
    }

    internal void EndCanvas()
    {
        _batch.Flush();
        Canvas.Restore();
    }

    internal void BeginFrame(SKCanvas canvas, Rect view, Vector2Int size)
    {
        var scale = size.Y / view.Height;
        _worldToPixels = new Matrix3x2(scale, 0f, 0f, -scale, -view.XMin * scale, view.YMax * scale);
        (View, Opacity, _canvas) = (view, 1f, canvas);
        (_batch.Canvas, _batch.DrawCalls) = (canvas, 0);
        _atlas.BeginFrame(size.Y);
    }

    internal void Flush() => _batch.Flush();

    private static SKPaint KeepInside { get; } = new() { BlendMode = SKBlendMode.DstIn };

    private static SKPaint KeepOutside { get; } = new() { BlendMode = SKBlendMode.DstOut };

    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0f, 0f, 1f);

    private static SKRect ToSkia(Rect rect) => new(rect.XMin, rect.YMin, rect.XMax, rect.YMax);
}
