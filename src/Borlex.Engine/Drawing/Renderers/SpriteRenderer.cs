namespace Borlex.Engine;

/// <summary>Draws a sprite with its pivot at the object.</summary>
public sealed class SpriteRenderer : Renderer, IColored
{
    [Authored]
    private Vector2? _size;

    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public bool FlipX { get; set; }

    [Authored]
    public bool FlipY { get; set; }

    [Authored]
    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>The area, in local units, that a sliced or tiled sprite fills; the sprite's own size until it is set.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Size ?? Vector2.One;
        set => _size = value;
    }

    /// <summary>A local rectangle of a tiled sprite that something opaque lies over, so that it need not be drawn.</summary>
    public Rect? Covered { get; set; }

    public override Rect Bounds => Area.Transformed(ToWorld);

    private Rect Area =>
        Sprite == null ? default : DrawMode == SpriteDrawMode.Simple ? Sprite.Bounds : new Rect(-Size * Sprite.Pivot, Size);

    private Matrix3x2 ToWorld =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f) * SceneObject.LocalToWorld : SceneObject.LocalToWorld;

    public override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;

        if (DrawMode == SpriteDrawMode.Simple)
            painter.Draw(Sprite, ToWorld, Color, Material);
        else if (DrawMode == SpriteDrawMode.Sliced)
            painter.DrawSliced(Sprite, Area, ToWorld, Color, Material, 1f / Sprite.PixelsPerUnit);
        else
            painter.DrawTiled(Sprite, Area, Sprite.Size, ToWorld, Color, Material, Covered);
    }
}
