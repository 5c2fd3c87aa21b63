/*
 * Moves a rectangle under a parent before setting its anchors and size, and returns it for
 * chaining.
 */
namespace Borlex.UI;

public static class RectTransformUtils
{
    public static UiRect SetupAnchors(this UiRect target, SceneObject parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 sizeDelta)
    {
        target.SetParent(parent);
        (target.AnchorMin, target.AnchorMax, target.SizeDelta) = (anchorMin, anchorMax, sizeDelta);
        return target;
    }
}
