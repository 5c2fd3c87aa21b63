using System.Diagnostics;
using SkiaSharp;

namespace Borlex.Engine;

/// <summary>The rasters of the textures drawn so far. A texture gets another when it is drawn much larger or smaller than before.</summary>
internal sealed class Atlas(GRRecordingContext? context) : IDisposable
{
    public static readonly SKSamplingOptions LinearSampling = new(SKFilterMode.Linear);
    public static readonly SKSamplingOptions SmoothSampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private const int PAGE_SIZE = 2048;
    private const int MAX_SHARED_SIDE = PAGE_SIZE / 2;
    private const int MAX_SIDE = 4000;
    private const int AREA_BUDGET = PAGE_SIZE * PAGE_SIZE * 12;
    private const float REFERENCE_HEIGHT = 1920f;

    // Scales, as multiples of the display's.
    private const float MIN_SCALE = 0.125f;
    private const float MAX_SCALE = 4f;

    // A raster serves while it is stretched or shrunk by no more than this.
    private const float MAX_STRETCH = 1.12f;
    private const float MAX_SHRINK = 1.9f;

    // What a frame waits, in all, for rasters still in the making when it need not, and how many frames one may come late.
    private static readonly TimeSpan RasterWait = TimeSpan.FromMilliseconds(3);
    private const int MAX_LATE_FRAMES = 3;

    // Making a page costs the software driver 2 to 12 ms, in the frame that first draws on it. So once this many frames in a row
    // have asked for no new raster, a page is made ahead, and the next window that needs one takes it rather than making one in
    // its opening frame. A second's wait leaves out the start and a window's appearance.
    private const int QUIET_FRAMES_BEFORE_SPARE = 60;

    private readonly List<AtlasPage> _pages = [];

    // The pages of the screen size before, whose rasters stand in until the new ones are made.
    private readonly List<AtlasPage> _retired = [];
    private bool _isRetiredDrawn;
    private readonly HashSet<Texture> _textures = [];
    private AtlasPage? _spare;
    private int _lastAddFrame;
    private float _displayScale;
    private long _area;
    private int _frame;
    private long _waitEnds;

    /// <summary>
    /// Whether a frame waits for every raster it draws. If not, a raster that is not ready within a short wait is drawn in a later
    /// frame, and a finished raster of the same texture at another scale stands in for it meanwhile where there is one.
    /// </summary>
    public bool WaitsForRasters { get; set; } = true;

    /// <summary>
    /// Starts afresh when the screen has another size or the pages have outgrown their budget. After a change of size, a frame that
    /// need not wait draws the rasters of the size before in place of those still in the making, until a frame draws none of them.
    /// </summary>
    public void BeginFrame(int screenHeight)
    {
        if (_retired.Count > 0 && !_isRetiredDrawn)
            DropRetired();
        _isRetiredDrawn = false;

        var displayScale = screenHeight / REFERENCE_HEIGHT;
        if (displayScale != _displayScale && !WaitsForRasters && _area <= AREA_BUDGET)
            Retire();
        else if (displayScale != _displayScale || _area > AREA_BUDGET)
            Dispose();
        _displayScale = displayScale;
        _frame++;
        _waitEnds = Stopwatch.GetTimestamp() + (long)(RasterWait.TotalSeconds * Stopwatch.Frequency);

        // A raster that a stand-in is drawn for may lie on a page that nothing else is drawn from.
        foreach (var page in _pages)
            page.WriteReady();

        if (_spare == null && context != null && _frame - _lastAddFrame > QUIET_FRAMES_BEFORE_SPARE)
        {
            _spare = NewPage(PAGE_SIZE, PAGE_SIZE);
            _spare.MakeNow();
        }
    }

    /// <param name="scale">Screen pixels to a pixel of the texture.</param>
    public AtlasSlot Find(Texture texture, Look look, float scale)
    {
        var useful = texture.FixedScale ?? texture.MaxScale ?? MAX_SCALE * _displayScale;
        var limit = MathF.Min(useful, MAX_SIDE / MathF.Max(texture.Size.X, texture.Size.Y));
        scale = MathF.Min(texture.FixedScale ?? (scale > MIN_SCALE * _displayScale ? scale : MIN_SCALE * _displayScale), limit);
        AtlasSlot? best = null;
        foreach (var slot in texture.Slots)
        {
            var fits = slot.Scale * MAX_STRETCH >= scale && slot.Scale <= scale * MAX_SHRINK && !slot.Page.IsRetired;
            if (fits && slot.Look == look && slot.Atlas == this && (best == null || slot.Scale < best.Scale))
                best = slot;
        }

        if (best == null)
            best = Add(texture, look, texture.FixedScale == null ? MathF.Min(NextLevel(scale), limit) : scale);
        else if (best.Version != texture.Version)
            Refresh(best, texture);
        if (best.IsWritten || WaitsForRasters || StandIn(texture, look, scale) is not { } standIn)
            return best;

        _isRetiredDrawn |= standIn.Page.IsRetired;
        return standIn;
    }

    /// <summary>Waits for a raster as long as the frame may, or as long as it takes once it has come late enough.</summary>
    /// <param name="frame">The frame that asked for it.</param>
    /// <returns>Whether it is ready.</returns>
    public bool Await(Task raster, int frame)
    {
        if (raster.IsCompleted)
            return true;

        var done = ((IAsyncResult)raster).AsyncWaitHandle;
        if (WaitsForRasters || _frame - frame >= MAX_LATE_FRAMES)
            return done.WaitOne();

        var left = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), _waitEnds);
        return left > TimeSpan.Zero && done.WaitOne(left);
    }

    public void Dispose()
    {
        foreach (var texture in _textures)
            texture.Slots.RemoveAll(slot => slot.Atlas == this);
        foreach (var page in _pages.Concat(_retired))
            page.Dispose();
        _spare?.Dispose();
        _textures.Clear();
        _pages.Clear();
        _retired.Clear();
        (_spare, _area) = (null, 0);
    }

    // Rapid changes of size keep one set of stand-ins: the newest pages once all their rasters are made, else the ones before.
    private void Retire()
    {
        if (_retired.Count == 0 || _pages.TrueForAll(page => page.IsComplete))
        {
            DropRetired();
            foreach (var page in _pages)
                page.IsRetired = true;
            _retired.AddRange(_pages);
        }
        else
        {
            foreach (var texture in _textures)
                texture.Slots.RemoveAll(slot => slot.Atlas == this && !slot.Page.IsRetired);
            foreach (var page in _pages)
                page.Dispose();
        }

        _pages.Clear();
        _area = 0;
    }

    private void DropRetired()
    {
        foreach (var texture in _textures)
            texture.Slots.RemoveAll(slot => slot.Atlas == this && slot.Page.IsRetired);
        _textures.RemoveWhere(texture => !texture.Slots.Exists(slot => slot.Atlas == this));
        foreach (var page in _retired)
            page.Dispose();
        _retired.Clear();
    }

    private static void Refresh(AtlasSlot slot, Texture texture)
    {
        using var raster = Rasterize(texture, slot.Size, slot.Look);
        slot.Page.Write(raster, slot.Corner);
        slot.Version = texture.Version;
    }

    private static SKBitmap Rasterize(Texture texture, Vector2Int size, Look look)
    {
        var raster = texture.Rasterize(size.X, size.Y);
        var rgba = raster.GetPixelSpan();
        for (var i = 0; look != Look.Plain && i < rgba.Length; i += 4)
        {
            // Premultiplied colour without alpha is added to what lies below by the ordinary blend.
            if (look == Look.Additive)
                rgba[i + 3] = 0;
            else
                rgba.Slice(i, 3).Fill(look == Look.Grey ? (byte)Material.Luminance(rgba[i], rgba[i + 1], rgba[i + 2]) : rgba[i + 3]);
        }

        return raster;
    }

    // Levels lie half an octave apart, with the display's own scale among them, so that the UI is drawn pixel for pixel.
    private float NextLevel(float scale) =>
        _displayScale * MathF.Pow(2f, MathF.Ceiling(MathF.Log2(scale / _displayScale / MAX_STRETCH) * 2f + 0.01f) / 2f);

    private AtlasSlot Add(Texture texture, Look look, float scale)
    {
        var size = Vector2.Max(texture.Size * scale, Vector2.One).RoundToInt();
        var (page, corner) = Place(size);
        var slot = new AtlasSlot(this, page, corner, size, texture.Size) { Look = look, Scale = scale, Version = texture.Version };
        _lastAddFrame = _frame;
        if (texture.IsImmutable)
        {
            // The page takes it when it is next drawn from, so the pictures found until then rasterise side by side.
            page.Write(Task.Run(() => Rasterize(texture, size, look)), slot, _frame);
        }
        else
        {
            using var raster = Rasterize(texture, size, look);
            page.Write(raster, corner);
            slot.IsWritten = true;
        }

        texture.Slots.Add(slot);
        _textures.Add(texture);
        return slot;
    }

    private AtlasPage NewPage(int width, int height)
    {
        var page = new AtlasPage(this, context, width, height);
        _area += page.Area;
        return page;
    }

    // The nearest in scale, as a picture growing into view has one at a smaller scale from the frame before.
    private AtlasSlot? StandIn(Texture texture, Look look, float scale) =>
        texture.Slots.Where(slot => slot.IsWritten && slot.Look == look && slot.Atlas == this)
            .MinBy(slot => MathF.Abs(MathF.Log(slot.Scale / scale)));

    private (AtlasPage Page, Vector2 Corner) Place(Vector2Int size)
    {
        for (var i = 0; ; i++)
        {
            if (i == _pages.Count && Math.Max(size.X, size.Y) > MAX_SHARED_SIDE)
                _pages.Add(NewPage(size.X + AtlasPage.MARGIN * 2, size.Y + AtlasPage.MARGIN * 2));
            else if (i == _pages.Count)
            {
                _pages.Add(_spare ?? NewPage(PAGE_SIZE, PAGE_SIZE));
                _spare = null;
            }

            if (_pages[i].Reserve(size) is { } corner)
                return (_pages[i], corner);
        }
    }
}
