namespace Borlex.Engine;

/// <summary>A shape, itself not seen, that cuts the renderers that have a <see cref="MaskInteraction"/>.</summary>
public sealed class SpriteMask : Component
{
    private static readonly List<SpriteMask> Live = [];

    [Authored]
    public Sprite? Sprite { get; set; }

    /// <summary>The mask acts on sorting orders above this one.</summary>
    [Authored]
    public int BackSortingOrder { get; set; } = int.MinValue;

    /// <summary>The mask acts on sorting orders up to this one.</summary>
    [Authored]
    public int FrontSortingOrder { get; set; } = int.MaxValue;

    internal static void DrawMasked(Renderer renderer, Painter painter)
    {
        painter.PushMask(renderer.Bounds);
        renderer.Draw(painter);
        painter.BeginMaskShape(inverted: renderer.MaskInteraction == MaskInteraction.VisibleOutsideMask);
        foreach (var mask in Live)
        {
            if (mask.Sprite != null && renderer.SortingOrder > mask.BackSortingOrder && renderer.SortingOrder <= mask.FrontSortingOrder)
                painter.Draw(mask.Sprite, mask.SceneObject.LocalToWorld, Color.White);
        }

        painter.PopMask();
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    [ResetOnBoot]
    private static void Reset() => Live.Clear();
}
