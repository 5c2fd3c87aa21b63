namespace Borlex.Engine;

/// <summary>A component that is drawn with a tint: a sprite, an image, a label, a rig.</summary>
public interface IColored
{
    Color Color { get; set; }

    SceneObject SceneObject { get; }
}
