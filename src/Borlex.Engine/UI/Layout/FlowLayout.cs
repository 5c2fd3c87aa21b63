/*
 * Breaks the children into lines by the sizes they have now and never resizes them. Measure and
 * Arrange both break through EndOfLine, so they agree on the lines. The horizontal pass sets X and
 * the vertical pass sets Y, each walking all the lines again.
 */
namespace Borlex.Engine;

/// <summary>Children of their own sizes from left to right, on as many lines as they need.</summary>
public sealed class FlowLayout : LayoutGroup
{
    [Authored] public float Spacing { get; set => Change(ref field, value); }

    private protected override float Measure(List<UiRect> items, Axis axis)
    {
        // Each line adds a spacing, so the height starts one short: two lines of 20 with spacing 5
        // give -5 + 25 + 25 = 45.
        var (width, height) = (0f, -Spacing);
        for (var start = 0; start < items.Count;)
        {
            start = EndOfLine(items, start, out var line);
            (width, height) = (MathF.Max(width, line.X), height + line.Y + Spacing);
        }

        // Without children the height is still -Spacing, hence the floor at zero.
        return axis == Axis.Horizontal ? width : MathF.Max(height, 0f);
    }

    private protected override void Arrange(List<UiRect> items, Axis axis, float room)
    {
        var top = 0f;
        for (var index = 0; index < items.Count;)
        {
            var end = EndOfLine(items, index, out var line);
            for (var left = Lead(Axis.Horizontal, room - line.X); index < end; index++)
            {
                Place(items[index], axis, axis == Axis.Horizontal ? left : top, items[index].Size[(int)axis]);
                left += items[index].Width + Spacing;
            }

            top += line.Y + Spacing;
        }
    }

    /// <summary>The index after the last child of the line that begins at <paramref name="start"/>.</summary>
    private int EndOfLine(List<UiRect> items, int start, out Vector2 size)
    {
        size = items[start].Size;
        var end = start + 1;
        // The first child is taken unchecked, so one that is too wide gets a line and the callers'
        // loops always advance.
        for (; end < items.Count && size.X + Spacing + items[end].Width <= UiRect.Width - Padding.Horizontal; end++)
            size = new Vector2(size.X + Spacing + items[end].Width, MathF.Max(size.Y, items[end].Height));
        return end;
    }
}
