namespace Borlex.Engine;

/// <summary>A vertical list of equal rows, beside a <see cref="ScrollView"/>, that keeps only the rows in view.</summary>
public sealed class RecyclingList : Component
{
    // The rows in view are a run: these are the rows from _firstRow on. A plain list, since a sorted one over the row numbers
    // compiles its generic code in the opening frame of the first window that has such a list.
    private readonly List<UiRect> _rows = [];
    private readonly Stack<UiRect> _spare = [];
    private int _firstRow;
    private IRecyclingSource? _source;
    private int _count;
    private float? _bottom;

    [Authored] public ScrollView Scroll { get; set; } = null!;

    /// <summary>Kept inactive; its height is the height of every row.</summary>
    [Authored] public UiRect RowTemplate { get; set; } = null!;

    [Authored] public float Spacing { get; set; }

    /// <summary>A change shows with the next <see cref="UpdateData"/>.</summary>
    [Authored] public Padding Padding { get; set; }

    /// <summary>
    /// The list stretches over its parent from the top, and gives up what its rows leave bare at the bottom, so that a short
    /// list does not stand in a mostly empty well.
    /// </summary>
    [Authored] public bool FitsRows { get; set; }

    public UiRect Content => Scroll.Content;

    /// <summary>The rows that exist now, from the top.</summary>
    public IList<UiRect> Rows => _rows;

    private float Pitch => RowTemplate.Height + Spacing;

    public void Initialize(IRecyclingSource source) => _source = source;

    /// <summary>Starts again from the top.</summary>
    public void Reload()
    {
        Scroll.StopMovement();
        Content.AnchoredPosition = Content.AnchoredPosition with { Y = 0f };
        UpdateData();
    }

    /// <summary>Asks the source again and refills the rows, keeping the place.</summary>
    public void UpdateData()
    {
        _count = _source?.RowCount ?? 0;
        Content.Height = Padding.Vertical + MathF.Max(_count * Pitch - Spacing, 0f);
        if (FitsRows)
            Fit();
        ScrollTo(Content.AnchoredPosition.Y);
        ShowRowsInView(refill: true);
    }

    /// <summary>Brings a row as near to the middle as the ends allow.</summary>
    public void ScrollToRow(int index)
    {
        Scroll.StopMovement();
        ScrollTo(TopOf(index) + (RowTemplate.Height - Scroll.Viewport.Height) / 2f);
        ShowRowsInView(refill: false);
    }

    protected override void OnCreate()
    {
        RowTemplate.SetActive(false);
        Scroll.OnValueChanged.AddListener(_ => ShowRowsInView(refill: false));
    }

    private void Fit()
    {
        var frame = Scroll.UiRect;
        if (frame.Parent is not UiRect parent)
            return;

        Layout.Rebuild(parent);
        _bottom ??= frame.OffsetMin.Y;
        var room = parent.Height + frame.OffsetMax.Y - _bottom.Value;
        var height = MathF.Min(Content.Height + frame.Height - Scroll.Viewport.Height, room);
        frame.OffsetMin = frame.OffsetMin with { Y = parent.Height + frame.OffsetMax.Y - height };
        Layout.Rebuild(frame);
    }

    private float TopOf(int index) => Padding.Top + index * Pitch;

    private void ScrollTo(float offset) => Content.AnchoredPosition =
        Content.AnchoredPosition with { Y = Mathf.Clamp(offset, 0f, MathF.Max(Content.Height - Scroll.Viewport.Height, 0f)) };

    private void ShowRowsInView(bool refill)
    {
        var top = Content.AnchoredPosition.Y - Padding.Top;
        var first = Math.Max(Mathf.FloorToInt(top / Pitch), 0);
        var last = Math.Min(Mathf.FloorToInt((top + Scroll.Viewport.Height) / Pitch), _count - 1);
        for (var i = _rows.Count - 1; i >= 0; i--)
        {
            if (_firstRow + i >= first && _firstRow + i <= last)
                continue;

            _spare.Push(_rows[i]);
            _spare.Peek().SetActive(false);
            _rows.RemoveAt(i);
        }

        // What is left runs from here, and the rows missing at either end are put in place around it.
        var (keptFirst, keptCount) = (Math.Max(_firstRow, first), _rows.Count);
        for (var index = first; index <= last; index++)
        {
            if (index >= keptFirst && index < keptFirst + keptCount)
            {
                if (refill)
                    Fill(_rows[index - first], index);
                continue;
            }

            var row = _spare.TryPop(out var spare) ? spare : RowTemplate.Instantiate(Content);
            _rows.Insert(index - first, row);
            Fill(row, index);
        }

        _firstRow = first;
    }

    private void Fill(UiRect row, int index)
    {
        (row.AnchorMin, row.AnchorMax) = (Anchor.TopLeft, Anchor.TopRight);
        row.SetOffsets(new Vector2(Padding.Left, -TopOf(index) - RowTemplate.Height), new Vector2(-Padding.Right, -TopOf(index)));
        row.SetActive(true);
        _source?.FillRow(row, index);
    }
}
