namespace Borlex.Engine;

/// <summary>
/// Draws a UI tree in the world, sorted among the sprites: damage numbers, life bars. Its scale turns canvas units into world
/// units. It takes no taps, and batches with the sprites around it.
/// </summary>
public sealed class WorldCanvas : Renderer, IDrawsChildren
{
    public override Rect Bounds => UiRect.WorldRect;

    public override void Draw(Painter painter) => UiDrawer.Draw(painter, SceneObject);
}
