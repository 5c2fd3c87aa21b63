namespace Borlex.Engine;

/// <summary>Shows the children only where a sprite is opaque or, inverted, cuts a hole of that shape in them.</summary>
public sealed class ShapeMask : Mask
{
    /// <summary>Drawn in nine parts when it has a border; without one the shape is the plain rectangle.</summary>
    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Where the shape lies; by default the mask's own rectangle. While it is inactive there is no shape.</summary>
    [Authored] public UiRect? Shape { get; set; }

    [Authored] public bool Inverted { get; set; }

    private UiRect Place => Shape ?? UiRect;

    // A hole is only a look: a shade takes the taps in it too.
    internal override bool Passes(Vector2 worldPoint) => Inverted || Place.ContainsWorldPoint(worldPoint);

    internal override void Begin(Painter painter) => painter.PushMask(Inverted ? painter.View : Place.WorldRect);

    internal override void End(Painter painter)
    {
        var opacity = painter.Opacity;
        painter.Opacity = 1f;
        painter.BeginMaskShape(Inverted);
        var sprite = Sprite ?? Sprite.White;
        if (Place.ActiveInHierarchy && sprite.Border != default)
            painter.DrawSliced(sprite, Place.Rect, Place.LocalToWorld, Color.White);
        else if (Place.ActiveInHierarchy)
            painter.Draw(sprite, Place.Rect, Place.LocalToWorld, Color.White);
        painter.PopMask();
        painter.Opacity = opacity;
    }
}
