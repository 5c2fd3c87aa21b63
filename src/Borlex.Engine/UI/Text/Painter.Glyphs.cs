namespace Borlex.Engine;

public sealed partial class Painter
{
    // Letters fall between pixels; a raster finer than the screen keeps them sharp there.
    private const float GLYPH_OVERSAMPLING = 1.5f;

    /// <param name="toWorld">From ems.</param>
    internal void DrawGlyph(Sprite glyph, in Matrix3x2 toWorld, Color color, Material? material) =>
        DrawPatch(glyph, Whole, glyph.Bounds, toWorld, color, material, AxisScales(toWorld).Y / glyph.PixelsPerUnit * GLYPH_OVERSAMPLING);
}
