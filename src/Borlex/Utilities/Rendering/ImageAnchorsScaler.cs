namespace Borlex.Utilities;

/// <summary>
/// Turns the present layout of the rectangles below it into anchors, so that they stretch with their parents from then on.
/// </summary>
public sealed class ImageAnchorsScaler : Component
{
    [Authored] internal bool includeSelf;

    public void SetupAnchors() => AnchorTree(UiRect, includeSelf);

    private static void AnchorTree(SceneObject node, bool includeNode)
    {
        if (includeNode && node is UiRect { Parent: UiRect parent } rect)
            AnchorInPlace(rect, parent.Rect);
        foreach (var child in node.Children.Where(child => child.ActiveSelf))
            AnchorTree(child, includeNode: true);
    }

    private static void AnchorInPlace(UiRect rect, Rect parent)
    {
        // Nothing is a share of a parent without area.
        if (parent.Width == 0f || parent.Height == 0f)
            return;

        var area = new Rect(rect.Rect.Min + rect.LocalPosition - parent.Min, rect.Size);
        (rect.AnchorMin, rect.AnchorMax) = (area.Min / parent.Size, area.Max / parent.Size);
        rect.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
