namespace Borlex.UI;

/// <summary>A list of item counts whose content is as high as its rows.</summary>
public sealed class CustomFitItemCountList : ItemCountList
{
    [Authored] internal LayoutGroup _fittedLayout = null!;
    [Authored] internal int _countPerRow;

    protected override void OnInited()
    {
        var rows = Mathf.CeilToInt((float)Views.Count / Math.Max(1, _countPerRow));
        var (rowHeight, spacing) = _fittedLayout is GridLayout grid
            ? (grid.CellSize.Y, grid.Spacing.Y)
            : (Views.FirstOrDefault()?.UiRect.Height ?? 0f, 0f);
        GetContent().Height = _fittedLayout.Padding.Vertical + rows * MathF.Max(rowHeight, 0f) + spacing * Math.Max(rows - 1, 0);
    }
}
