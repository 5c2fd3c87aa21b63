namespace Borlex.Engine;

/// <summary>Children in equal cells, row by row; with a fixed row count, column by column.</summary>
public sealed class GridLayout : LayoutGroup
{
    // Keeps a row that fits exactly from losing its last cell to rounding.
    private const float SLACK = 0.01f;

    [Authored] public Vector2 CellSize { get; set => Change(ref field, value); } = new(100f);

    [Authored] public Vector2 Spacing { get; set => Change(ref field, value); }

    [Authored] public GridConstraint Constraint { get; set => Change(ref field, value); }

    [Authored] public int ConstraintCount { get; set => Change(ref field, value); } = 1;

    /// <summary>A last row that is not full is aligned by itself instead of starting under the first column.</summary>
    [Authored] public bool AlignLastRow { get; set => Change(ref field, value); }

    private bool IsByColumn => Constraint == GridConstraint.FixedRowCount;

    private int CellsPerLine => Math.Max(1, Constraint == GridConstraint.Flexible
        ? Mathf.FloorToInt((UiRect.Width - Padding.Horizontal + Spacing.X + SLACK) / (CellSize.X + Spacing.X))
        : ConstraintCount);

    private protected override float Measure(List<UiRect> items, Axis axis) =>
        Span(RunsAlong(axis) ? Math.Min(items.Count, CellsPerLine) : (items.Count + CellsPerLine - 1) / CellsPerLine, axis);

    private protected override void Arrange(List<UiRect> items, Axis axis, float room)
    {
        var perLine = CellsPerLine;
        var cell = CellSize[(int)axis];
        for (var i = 0; i < items.Count; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            var span = RunsAlong(axis)
                ? Span(AlignLastRow ? Math.Min(perLine, items.Count - line * perLine) : perLine, axis)
                : Measure(items, axis);
            Place(items[i], axis, Lead(axis, room - span) + (RunsAlong(axis) ? place : line) * (cell + Spacing[(int)axis]), cell);
        }
    }

    private bool RunsAlong(Axis axis) => IsByColumn == (axis == Axis.Vertical);

    private float Span(int cells, Axis axis) => cells * CellSize[(int)axis] + Math.Max(cells - 1, 0) * Spacing[(int)axis];
}
