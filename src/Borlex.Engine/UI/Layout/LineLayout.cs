namespace Borlex.Engine;

/// <summary>
/// Lines its children up. Each keeps its size unless it has a <see cref="SizeFitter"/> or a <see cref="LayoutElement"/>;
/// in a row that is too narrow, the fitted children give way.
/// </summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    [Authored] public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Every child fills the line across: the width of a column, the height of a row.</summary>
    [Authored] public bool Stretch { get; set => Change(ref field, value); }

    private protected override float Measure(List<UiRect> items, Axis axis)
    {
        var (sum, largest) = (0f, 0f);
        foreach (var item in items)
        {
            var size = Layout.WantedSize(item, axis);
            (sum, largest) = (sum + size, MathF.Max(largest, size));
        }

        return axis == direction ? sum + Spacing * Math.Max(items.Count - 1, 0) : largest;
    }

    private protected override void Arrange(List<UiRect> items, Axis axis, float room)
    {
        if (axis == direction)
        {
            ArrangeAlong(items, room);
            return;
        }

        foreach (var item in items)
        {
            var size = Stretch || FlexOf(item, axis) > 0f ? room : Layout.WantedSize(item, axis);
            if (Yields(item, axis))
                size = MathF.Min(size, room);
            Place(item, axis, Lead(axis, room - size), size);
        }
    }

    private static float FlexOf(UiRect item, Axis axis) => Layout.Working<LayoutElement>(item)?.Flexible(axis) ?? 0f;

    private static bool Yields(UiRect item, Axis axis) => axis == Axis.Horizontal && Layout.Working<SizeFitter>(item) is { FitWidth: true };

    private void ArrangeAlong(List<UiRect> items, float room)
    {
        var spare = room - Measure(items, direction);
        var totalWeight = 0f;
        foreach (var item in items)
            totalWeight += Weight(item, spare);

        var offset = totalWeight > 0f ? 0f : Lead(direction, spare);
        foreach (var item in items)
        {
            var share = totalWeight > 0f ? spare * Weight(item, spare) / totalWeight : 0f;
            var size = MathF.Max(Layout.WantedSize(item, direction) + share, 0f);
            Place(item, direction, offset, size);
            offset += size + Spacing;
        }
    }

    private float Weight(UiRect item, float spare) =>
        spare >= 0f ? FlexOf(item, direction) : Yields(item, direction) ? Layout.WantedSize(item, direction) : 0f;
}
