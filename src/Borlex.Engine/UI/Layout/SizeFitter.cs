/*
 * Clamps the content's preferred size to the limits, or gives null for an axis that is not fitted
 * or has no content. Layout sets that size itself only when no group arranges the rectangle;
 * otherwise the group asks for it.
 */
namespace Borlex.Engine;

/// <summary>Sizes its rectangle to the label or the layout group on it.</summary>
public sealed class SizeFitter : LayoutComponent
{
    [Authored] public bool FitWidth { get; set => Change(ref field, value); }

    [Authored] public bool FitHeight { get; set => Change(ref field, value); }

    [Authored] public Vector2 MinSize { get; set => Change(ref field, value); }

    [Authored] public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.MaxValue);

    internal float? Measure(Axis axis) => (axis == Axis.Horizontal ? FitWidth : FitHeight) && GetComponent<ILayoutContent>() is { } content
        ? Mathf.Clamp(content.PreferredSize(axis), MinSize[(int)axis], MaxSize[(int)axis])
        : null;
}
