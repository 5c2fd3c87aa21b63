namespace Borlex.Engine;

/// <summary>Something that is drawn in a UI rectangle.</summary>
public abstract class Graphic : Component, IColored
{
    [Authored] public Color Color { get; set; } = Color.White;

    [Authored] public Material? Material { get; set; }

    /// <summary>The rectangle catches the pointer, however transparent it is, and hands it to the nearest handler above.</summary>
    [Authored] public bool TapTarget { get; set; }

    /// <summary>Must not change the game: frames may be drawn seldom or never.</summary>
    public abstract void Draw(Painter painter);

    /// <summary>An upright rectangle in the world that holds all that it draws; none when that is not known.</summary>
    internal virtual Rect? DrawnBounds => null;
}
