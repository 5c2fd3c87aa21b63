/*
 * Hands the drawer's painter on to Canvas, which draws the canvases.
 */
namespace Borlex.Engine;

public static partial class SceneDrawer
{
    static partial void DrawCanvases(Painter painter) => Canvas.DrawAll(painter);
}
