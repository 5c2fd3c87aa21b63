namespace Borlex.Engine;

/// <summary>
/// Draws a UI tree, parents under children and earlier siblings under later ones. Sprites and particles in it take their turn.
/// </summary>
internal static class UiDrawer
{
    public static void Draw(Painter painter, SceneObject node)
    {
        var outer = painter.Opacity;
        painter.Opacity *= Layout.Working<CanvasGroup>(node)?.Alpha ?? 1f;
        if (painter.Opacity > 0f && node.LocalScale.X * node.LocalScale.Y != 0f)
            DrawVisible(painter, node);
        painter.Opacity = outer;
    }

    private static void DrawVisible(Painter painter, SceneObject node)
    {
        if (node is not UiRect && Layout.Working<SortingGroup>(node) != null)
        {
            SceneDrawer.DrawTree(painter, node);
            return;
        }

        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { IsActiveAndEnabled: true } graphic)
                graphic.Draw(painter);
            else if (component is Renderer { IsActiveAndEnabled: true } renderer and not WorldCanvas)
                renderer.Draw(painter);
        }

        var mask = Layout.Working<Mask>(node);
        mask?.Begin(painter);
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveSelf && Layout.Working<Canvas>(child) is not { OverrideSorting: true })
                Draw(painter, child);
        }

        mask?.End(painter);
    }
}
