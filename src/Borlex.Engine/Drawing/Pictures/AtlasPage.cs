using SkiaSharp;

namespace Borlex.Engine;

/// <summary>A surface that rasters are packed into, on shelves.</summary>
internal sealed class AtlasPage(Atlas atlas, GRRecordingContext? context, int width, int height) : IDisposable
{
    /// <summary>The edge pixels are repeated this far around each raster, so that neighbouring tiles show no seams.</summary>
    public const int MARGIN = 1;

    private const float MAX_SHELF_WASTE = 1.6f;

    private readonly SKSurface _surface = CreateSurface(context, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
    private readonly SKPaint _paint = new();
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private readonly List<(Task<SKBitmap> Raster, AtlasSlot Slot, int Frame)> _pending = [];
    private SKImage? _snapshot;
    private SKShader? _shader;
    private int _usedHeight;

    public int Area => width * height;

    /// <summary>Whether it is kept only for its rasters to stand in for those of a screen size that has gone.</summary>
    public bool IsRetired { get; set; }

    /// <summary>Whether every raster given to it is on it.</summary>
    public bool IsComplete => _pending.Count == 0;

    /// <summary>Draws from the page, with the rasters given to it that are ready, or that the atlas waits for.</summary>
    public SKPaint Paint
    {
        get
        {
            WriteReady();
            _snapshot ??= _surface.Snapshot();
            if (_shader == null)
                _paint.Shader = _shader = _snapshot.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Atlas.LinearSampling);
            return _paint;
        }
    }

    /// <summary>The upper left corner of a place for a raster of that size; null when the page has no room.</summary>
    public Vector2? Reserve(Vector2Int size) =>
        Reserve(size.X + MARGIN * 2, size.Y + MARGIN * 2) is { } place ? place + new Vector2(MARGIN) : null;

    /// <summary>
    /// Puts a raster, which may still be in the making, in its slot when the page is next drawn from, or later if the atlas will not
    /// wait for it; it disposes of it.
    /// </summary>
    public void Write(Task<SKBitmap> raster, AtlasSlot slot, int frame) => _pending.Add((raster, slot, frame));

    /// <summary>Writes the rasters given to it that are ready, or that the atlas waits for.</summary>
    public void WriteReady() => _pending.RemoveAll(TryWrite);

    /// <summary>Has the device make the page with the frame being drawn, rather than with the first raster written to it.</summary>
    public void MakeNow() => _surface.Canvas.Clear(SKColors.Transparent);

    public void Write(SKBitmap raster, Vector2 corner)
    {
        // While a snapshot is alive, drawing would copy the whole page.
        DropSnapshot();
        using var shader = raster.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(corner.X, corner.Y));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        _surface.Canvas.DrawRect(corner.X - MARGIN, corner.Y - MARGIN, raster.Width + MARGIN * 2, raster.Height + MARGIN * 2, paint);
    }

    public void Dispose()
    {
        foreach (var (raster, _, _) in _pending)
            raster.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _pending.Clear();
        DropSnapshot();
        _paint.Dispose();
        _surface.Dispose();
    }

    private static SKSurface CreateSurface(GRRecordingContext? context, SKImageInfo info) =>
        (context == null ? null : SKSurface.Create(context, budgeted: false, info, 0, GRSurfaceOrigin.TopLeft)) ?? SKSurface.Create(info);

    private Vector2? Reserve(int neededWidth, int neededHeight)
    {
        var index = _shelves.FindIndex(
            shelf => shelf.Height >= neededHeight && shelf.Height <= neededHeight * MAX_SHELF_WASTE && shelf.Used + neededWidth <= width);
        if (index < 0)
        {
            if (neededWidth > width || _usedHeight + neededHeight > height)
                return null;

            index = _shelves.Count;
            _shelves.Add((_usedHeight, neededHeight, 0));
            _usedHeight += neededHeight;
        }

        var (top, shelfHeight, used) = _shelves[index];
        _shelves[index] = (top, shelfHeight, used + neededWidth);
        return new Vector2(used, top);
    }

    /// <summary>Whether the raster is done with: written, or failed.</summary>
    private bool TryWrite((Task<SKBitmap> Raster, AtlasSlot Slot, int Frame) pending)
    {
        var (raster, slot, frame) = pending;
        if (!atlas.Await(raster, frame))
            return false;

        try
        {
            using var done = raster.GetAwaiter().GetResult();
            Write(done, slot.Corner);
        }
        catch (Exception error)
        {
            // The place stays clear; the same picture fails alike wherever else it is drawn.
            Log.Exception(error);
        }

        slot.IsWritten = true;
        return true;
    }

    private void DropSnapshot()
    {
        _paint.Shader = null;
        _shader?.Dispose();
        _snapshot?.Dispose();
        (_shader, _snapshot) = (null, null);
    }
}
