namespace Borlex.Engine;

/// <summary>Cuts the children off at the edges of its rectangle. It costs next to nothing.</summary>
public sealed class RectMask : Mask
{
    /// <summary>Moves the edges inward, or outward when negative.</summary>
    [Authored] public Padding Padding { get; set; }

    private Rect Area => new(
        UiRect.Rect.Min + new Vector2(Padding.Left, Padding.Bottom),
        Vector2.Max(UiRect.Size - new Vector2(Padding.Horizontal, Padding.Vertical), Vector2.Zero));

    internal override bool Passes(Vector2 worldPoint) => Area.Contains(UiRect.InverseTransformPoint(worldPoint));

    internal override void Begin(Painter painter) => painter.PushClip(Area, UiRect.LocalToWorld);

    internal override void End(Painter painter) => painter.PopClip();

    internal override Rect? WorldClip => Area.Transformed(UiRect.LocalToWorld);
}
