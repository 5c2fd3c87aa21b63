namespace Borlex.Engine;

/// <summary>
/// Draws a UI tree, parents under children and earlier siblings under later ones. Sprites and particles in it take their turn.
/// </summary>
internal static class UiDrawer
{
    // What the rectangle masks on the way down let through. A picture or a text wholly outside it is not drawn at all, so that a
    // list does not record, nor rasterise the pictures of, the rows that its viewport hides.
    private static Rect? _clip;

    public static void Draw(Painter painter, SceneObject node)
    {
        // A tree drawn inside another, as in a scene view, has a world of its own that the outer masks know nothing of.
        var outerClip = _clip;
        _clip = null;
        DrawNode(painter, node);
        _clip = outerClip;
    }

    private static void DrawNode(Painter painter, SceneObject node)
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
            {
                if (_clip is not { } clip || graphic.DrawnBounds is not { } bounds || bounds.Overlaps(clip))
                    graphic.Draw(painter);
            }
            else if (component is Renderer { IsActiveAndEnabled: true } renderer and not WorldCanvas)
            {
                renderer.Draw(painter);
            }
        }

        var mask = Layout.Working<Mask>(node);
        var outerClip = _clip;
        if (mask?.WorldClip is { } cut)
            _clip = _clip is { } outer ? Intersection(outer, cut) : cut;
        mask?.Begin(painter);
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveSelf && Layout.Working<Canvas>(child) is not { OverrideSorting: true })
                DrawNode(painter, child);
        }

        mask?.End(painter);
        _clip = outerClip;
    }

    private static Rect Intersection(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }
}
