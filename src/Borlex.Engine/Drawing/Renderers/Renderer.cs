namespace Borlex.Engine;

/// <summary>A component that is drawn in the world.</summary>
public abstract class Renderer : Sorted
{
    [Authored]
    public Material? Material { get; set; }

    [Authored]
    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>An upright rectangle of the world around all that it draws.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>It is switched on and in the main camera's view, whether or not frames are drawn.</summary>
    public bool IsVisible => IsActiveAndEnabled && Bounds.Overlaps(Camera.MainView);

    /// <summary>Must not change the game: frames may be drawn seldom or never.</summary>
    public abstract void Draw(Painter painter);
}
