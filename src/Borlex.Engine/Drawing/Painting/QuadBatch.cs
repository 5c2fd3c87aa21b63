/*
 * Quads gather corner by corner in three parallel arrays and reach the canvas as one indexed
 * triangle mesh. BeginQuad and the four AddCorner calls after it make a quad; another page or full
 * arrays first flush what came before. The painter also calls Flush before it changes the canvas
 * itself, which keeps the drawing order.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Borlex.Engine;

/// <summary>Gathers the quads that follow each other on one atlas page into one draw call.</summary>
internal sealed unsafe partial class QuadBatch
{
    private const string SKIA = "libSkiaSharp";
    /// <summary>
    /// The highest index is 8191 * 4 + 3 = 32767, which fits a ushort; above 16384 quads the cast
    /// would wrap.
    /// </summary>
    private const int MAX_QUADS = 8192;
    private const int CORNERS = 4;

    /// <summary>
    /// Both triangles share the diagonal from lower right to upper left.
    /// </summary>
    private static readonly ushort[] QuadIndices = [0, 1, 2, 2, 1, 3];
    private static readonly ushort[] Indices =
        [.. Enumerable.Range(0, MAX_QUADS).SelectMany(quad => QuadIndices.Select(corner => (ushort)(quad * CORNERS + corner)))];

    private static readonly SKPaint Untextured = new() { Color = SKColors.White };

    private readonly Vector2[] _positions = new Vector2[MAX_QUADS * CORNERS];
    private readonly Vector2[] _pagePoints = new Vector2[MAX_QUADS * CORNERS];
    private readonly uint[] _colors = new uint[MAX_QUADS * CORNERS];
    private AtlasPage? _page;
    private int _count;

    public SKCanvas? Canvas { get; set; }

    public int DrawCalls { get; set; }

    /// <summary>Makes room for the four corners that follow: lower left, lower right, upper left, upper right.</summary>
    public void BeginQuad(AtlasPage? page)
    {
        // Flush draws with the old page, so it must run before the page is replaced. Room is
        // checked only here, between whole quads.
        if (page != _page || _count == _positions.Length)
            Flush();
        _page = page;
    }

    public void AddCorner(Vector2 position, Vector2 pagePoint, uint argb)
    {
        _positions[_count] = position;
        _pagePoints[_count] = pagePoint;
        _colors[_count++] = argb;
    }

    public void Flush()
    {
        if (_count == 0 || Canvas == null)
            return;

        fixed (void* positions = _positions, pagePoints = _pagePoints, colors = _colors, indices = Indices)
        {
            // Three quads, for example, are 12 corners and 18 indices.
            var indexCount = _count / CORNERS * QuadIndices.Length;
            var texs = _page == null ? null : pagePoints;
            var vertices = MakeVertices(SKVertexMode.Triangles, _count, positions, texs, colors, indexCount, indices);
            // Reading Paint writes the page's waiting rasters first. Without a page, white
            // modulated by the corner colours leaves them unchanged.
            DrawVertices(Canvas.Handle, vertices, SKBlendMode.Modulate, (_page?.Paint ?? Untextured).Handle);
            ReleaseVertices(vertices);
        }

        _count = 0;
        DrawCalls++;
    }

    // The managed wrappers take whole arrays only and allocate on every call.
    [LibraryImport(SKIA, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode, int count, void* points, void* texs, void* colors, int indexCount, void* indices);

    [LibraryImport(SKIA, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(SKIA, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);
}
