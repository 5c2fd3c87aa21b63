namespace Borlex.Engine;

public sealed partial class Painter
{
    private static readonly Rect Whole = new(0f, 0f, 1f, 1f);

    /// <summary>Draws a sprite at its own size in world units, with its pivot at the origin.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 toWorld, Color color, Material? material = null) =>
        DrawPart(sprite, Whole, sprite.Bounds, toWorld, color, material);

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void Draw(Sprite sprite, Rect area, in Matrix3x2 toWorld, Color color, Material? material = null) =>
        DrawPart(sprite, Whole, area, toWorld, color, material);

    public void Fill(Rect area, in Matrix3x2 toWorld, Color color) => DrawPart(Sprite.White, Whole, area, toWorld, color);

    /// <summary>Stretches a part of a sprite, given in shares from its lower left, over a rectangle.</summary>
    public void DrawPart(Sprite sprite, Rect part, Rect area, in Matrix3x2 toWorld, Color color, Material? material = null)
    {
        if (part.Width == 0f || part.Height == 0f)
            return;

        var stretch = Vector2.Abs(area.Size / (part.Size * sprite.Rect.Size)) * AxisScales(toWorld);
        DrawPatch(sprite, part, area, toWorld, color, material, MathF.Max(stretch.X, stretch.Y));
    }

    /// <summary>Draws a sprite in nine parts, so that its border keeps its size; in too small an area the border shrinks evenly.</summary>
    /// <param name="unitsPerPixel">Local units to a pixel of the border: 1 in the UI.</param>
    public void DrawSliced(
        Sprite sprite, Rect area, in Matrix3x2 toWorld, Color color,
        Material? material = null, float unitsPerPixel = 1f, bool fillCenter = true)
    {
        if (area.Width <= 0f || area.Height <= 0f)
            return;

        var (border, size) = (sprite.Border, sprite.Rect.Size);
        var unit = MathF.Min(unitsPerPixel, MathF.Min(area.Width / border.Horizontal, area.Height / border.Vertical));
        var scales = AxisScales(toWorld);
        ReadOnlySpan<float> us = [0f, border.Left / size.X, 1f - border.Right / size.X, 1f];
        ReadOnlySpan<float> vs = [0f, border.Bottom / size.Y, 1f - border.Top / size.Y, 1f];
        ReadOnlySpan<float> xs = [area.XMin, area.XMin + border.Left * unit, area.XMax - border.Right * unit, area.XMax];
        ReadOnlySpan<float> ys = [area.YMin, area.YMin + border.Bottom * unit, area.YMax - border.Top * unit, area.YMax];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var patch = Cell(xs, ys, column, row);
                if (patch.Width > 0f && patch.Height > 0f && (fillCenter || row != 1 || column != 1))
                    DrawPatch(sprite, Cell(us, vs, column, row), patch, toWorld, color, material, unit * MathF.Max(scales.X, scales.Y));
            }
        }
    }

    /// <summary>Repeats a sprite from the area's lower left corner. Only the repeats in view cost anything.</summary>
    /// <param name="covered">A local rectangle that something opaque hides: the repeats wholly inside it are left out.</param>
    public void DrawTiled(
        Sprite sprite, Rect area, Vector2 tileSize, in Matrix3x2 toWorld, Color color, Material? material = null, Rect? covered = null)
    {
        if (tileSize.X <= 0f || tileSize.Y <= 0f || !Matrix3x2.Invert(toWorld, out var toLocal))
            return;

        var view = View.Transformed(toLocal);
        var first = (Vector2.Max(view.Min - area.Min, Vector2.Zero) / tileSize).FloorToInt();
        var end = (Vector2.Min(view.Max, area.Max) - area.Min) / tileSize;
        for (var y = first.Y; y < end.Y; y++)
        {
            for (var x = first.X; x < end.X; x++)
            {
                var corner = area.Min + new Vector2(x, y) * tileSize;
                var size = Vector2.Min(tileSize, area.Max - corner);
                if (covered is { } hidden && hidden.Contains(corner) && hidden.Contains(corner + size))
                    continue;

                DrawPart(sprite, new Rect(Vector2.Zero, size / tileSize), new Rect(corner, size), toWorld, color, material);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys, int column, int row) =>
        new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);

    private static Vector2 AxisScales(in Matrix3x2 m) => new(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    private void DrawPatch(Sprite sprite, Rect part, Rect area, in Matrix3x2 toWorld, Color color, Material? material, float worldPerPixel)
    {
        ReadOnlySpan<Vertex> corners =
        [
            new(area.Min, part.Min, color),
            new(new Vector2(area.XMax, area.YMin), new Vector2(part.XMax, part.YMin), color),
            new(new Vector2(area.XMin, area.YMax), new Vector2(part.XMin, part.YMax), color),
            new(area.Max, part.Max, color),
        ];
        Emit(sprite.Texture, sprite.Rect, corners, toWorld, material ?? Material.Default, worldPerPixel);
    }
}
