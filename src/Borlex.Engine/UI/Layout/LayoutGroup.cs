namespace Borlex.Engine;

/// <summary>Places the active children of its rectangle. Children waiting to be destroyed are left out.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutContent
{
    private readonly List<UiRect> _items = [];

    [Authored] public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    [Authored] public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public float PreferredSize(Axis axis) => Measure(CollectItems(), axis) + PaddingAlong(axis);

    internal void Arrange(Axis axis) => Arrange(CollectItems(), axis, UiRect.Size[(int)axis] - PaddingAlong(axis));

    private protected abstract float Measure(List<UiRect> items, Axis axis);

    private protected abstract void Arrange(List<UiRect> items, Axis axis, float room);

    /// <summary>The part of the spare room that goes before the children, counting from the left or the top.</summary>
    private protected float Lead(Axis axis, float spare) => spare * (axis == Axis.Horizontal ? Alignment.X : 1f - Alignment.Y);

    /// <param name="offset">From the left or the top, inside the padding.</param>
    private protected void Place(UiRect item, Axis axis, float offset, float size)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.SetSize(axis, size);
        item.AnchoredPosition = axis == Axis.Horizontal
            ? item.AnchoredPosition with { X = Padding.Left + offset + size * item.Pivot.X }
            : item.AnchoredPosition with { Y = -Padding.Top - offset - size * (1f - item.Pivot.Y) };
    }

    private float PaddingAlong(Axis axis) => axis == Axis.Horizontal ? Padding.Horizontal : Padding.Vertical;

    private List<UiRect> CollectItems()
    {
        _items.Clear();
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            if (SceneObject.Children[i] is UiRect child && Layout.IsArranged(child))
                _items.Add(child);
        }

        return _items;
    }
}
