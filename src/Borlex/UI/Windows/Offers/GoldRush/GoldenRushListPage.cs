/*
 * Feeds a recycling list from _rows. UpdateVisual must replace the rows before it tells the list,
 * which asks back through RowCount and FillRow.
 */
namespace Borlex.UI;

/// <summary>A page that is a description over a list.</summary>
public abstract class GoldenRushListPage<TData> : AGoldenRushPage, IRecyclingSource
{
    [Authored] internal TextHolder _desc = null!;
    [Authored] internal RecyclingList _scrollRect = null!;

    /// <summary>
    /// Empty at first, so the list can be initialized before the first UpdateVisual.
    /// </summary>
    private List<TData> _rows = [];

    public int RowCount => _rows.Count;

    protected abstract string DescriptionPart { get; }

    public void FillRow(UiRect row, int index) => SetCell(row, _rows[index]);

    public override void UpdateVisual()
    {
        _rows = GetRows();
        _scrollRect.UpdateData();
    }

    protected abstract List<TData> GetRows();

    protected abstract void SetCell(UiRect row, TData data);

    protected override void OnPageCreate()
    {
        _desc.Text = Offer.GetDescription(DescriptionPart);
        _scrollRect.Initialize(this);
    }
}
