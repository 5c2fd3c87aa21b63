namespace Borlex.Engine;

/// <summary>A sprite in the UI or, without one, a plain rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    private const int OCTANTS = 8;

    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public ImageMode Mode { get; set; }

    /// <summary>The sprite is fitted inside the rectangle instead of stretched. Such an image draws nothing while it has none.</summary>
    [Authored] public bool KeepAspect { get; set; }

    [Authored] public FillDirection FillDirection { get; set; }

    [Authored] public float FillAmount { get; set => field = Mathf.Clamp01(value); } = 1f;

    /// <summary>Canvas units to a pixel of a border or a tile.</summary>
    [Authored] public float PixelScale { get; set; } = 1f;

    public void SetNativeSize()
    {
        if (Sprite != null)
            UiRect.Size = Sprite.Rect.Size;
    }

    internal override Rect? DrawnBounds => UiRect.Rect.Transformed(UiRect.LocalToWorld);

    public override void Draw(Painter painter)
    {
        var (sprite, area, toWorld) = (Sprite ?? Sprite.White, UiRect.Rect, UiRect.LocalToWorld);
        if ((KeepAspect && Sprite == null) || area.Width <= 0f || area.Height <= 0f || !area.Transformed(toWorld).Overlaps(painter.View))
            return;

        if (KeepAspect)
            area = Rect.FromCenter(
                area.Center, sprite.Rect.Size * MathF.Min(area.Width / sprite.Rect.Width, area.Height / sprite.Rect.Height));

        if (Mode == ImageMode.Filled)
            DrawFilled(painter, sprite, area);
        else if (Mode == ImageMode.Tiled)
            painter.DrawTiled(sprite, area, sprite.Rect.Size * PixelScale, toWorld, Color, Material);
        else if (sprite.Border != default && !KeepAspect)
            painter.DrawSliced(sprite, area, toWorld, Color, Material, PixelScale);
        else
            painter.Draw(sprite, area, toWorld, Color, Material);
    }

    /// <summary>The point on the rim of the unit square at so many eighths of a turn.</summary>
    private static Vector2 RimPoint(float octants)
    {
        var ray = Vector2.Up.Rotated(-octants * 360f / OCTANTS);
        return Anchor.Center + ray / MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)) / 2f;
    }

    private void DrawFilled(Painter painter, Sprite sprite, Rect area)
    {
        if (FillDirection != FillDirection.Clockwise)
        {
            var share = FillDirection == FillDirection.Right ? new Vector2(FillAmount, 1f) : new Vector2(1f, FillAmount);
            painter.DrawPart(
                sprite, new Rect(Vector2.Zero, share), new Rect(area.Min, area.Size * share), UiRect.LocalToWorld, Color, Material);
            return;
        }

        for (var i = 0; i < FillAmount * OCTANTS; i++)
        {
            var end = Corner(RimPoint(MathF.Min(i + 1, FillAmount * OCTANTS)));
            painter.DrawQuad(sprite, [Corner(Anchor.Center), end, Corner(RimPoint(i)), end], UiRect.LocalToWorld, Material);
        }

        Vertex Corner(Vector2 share) => new(area.Min + area.Size * share, share, Color);
    }
}
