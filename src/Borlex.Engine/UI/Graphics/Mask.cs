namespace Borlex.Engine;

/// <summary>Limits where the children of its object are drawn and tapped.</summary>
public abstract class Mask : Component
{
    internal abstract bool Passes(Vector2 worldPoint);

    internal abstract void Begin(Painter painter);

    internal abstract void End(Painter painter);

    /// <summary>An upright rectangle in the world outside which nothing of the children shows; none when it cuts otherwise.</summary>
    internal virtual Rect? WorldClip => null;
}
