/*
 * Turns page, item and coordinate requests into an offset along one axis and tweens the content
 * there. The Snap methods all end in Glide, which rebuilds the layout before it asks for the
 * offset. In the other direction, ShowPages derives the current item, current page and last page
 * from the content's position, and the arrow buttons step from those. OnCreate has to run first,
 * since it finds the layout group that spacing and row size depend on.
 */
namespace Borlex.UI;

/// <summary>
/// Beside a scroll view of equal items: pages through them with two arrow buttons and glides to a page, an item or a place.
/// </summary>
public class ScrollRectController : Component, IEndDragHandler, IBeginDragHandler
{
    [Authored] internal ScrollView scrollRect = null!;
    [Authored] internal BasicButton? leftBtn;
    [Authored] internal BasicButton? rightBtn;
    /// <summary>
    /// Must be above zero, since item indices are divided by it to get pages.
    /// </summary>
    [Authored] internal int itemsCountToScroll = 1;
    [Authored] internal int itemsVisible = 1;
    [Authored] internal float duration = 0.3f;
    [Authored] internal bool hideBtn = true;
    [Authored] internal ScrollType _type;

    private int curPageIndex;
    private int maxPageIndex;
    private int curItemIndex;
    private Tween? _tween;
    private LayoutGroup? _layoutGroup;

    public event Action<Vector2>? onValueChanged;

    public event Action? onScrollStart;

    public event Action? onScrollComplete;

    public int ItemsVisible => itemsVisible;

    public int ItemsCountToScroll => itemsCountToScroll;

    public float Duration => duration;

    private UiRect Content => scrollRect.Content;

    private int AxisIndex => (int)_type;

    /// <summary>The content moves left to show later items, but up.</summary>
    private float Forward => _type == ScrollType.Vertical ? 1f : -1f;

    private float Spacing => _layoutGroup switch
    {
        LineLayout line => line.Spacing,
        GridLayout grid => grid.Spacing[AxisIndex],
        _ => 0f,
    };

    private float ContentLength => Content.Size[AxisIndex];

    private int ItemCount => ToWholeRows(Content.ChildCount);

    private bool IsBetweenPages => curItemIndex % itemsCountToScroll != 0;

    private bool CanScroll => scrollRect.Exists() && Content.Exists();

    public virtual void OnEndDrag(PointerEvent pointer) => onScrollComplete?.Invoke();

    public virtual void OnBeginDrag(PointerEvent pointer) => onScrollStart?.Invoke();

    public void SetItemsVisible(int count) => itemsVisible = count;

    public void UpdateScrollBtns() => ShowPages(scrollRect.NormalizedPosition);

    /// <summary>
    /// Between pages, going back returns to the start of the current page: at item 7 with 3 to a
    /// page that is page 2 (item 6), while nextPage goes to page 3.
    /// </summary>
    public void prevPage() => SnapToPage(Math.Max(IsBetweenPages ? PageOf(curItemIndex) : curPageIndex - 1, 0));

    public void nextPage() => SnapToPage(Math.Min((IsBetweenPages ? PageOf(curItemIndex) : curPageIndex) + 1, maxPageIndex));

    public Promise ScrollToPage(int page, bool immediately = false, bool needEvents = true) => SnapToPage(page, immediately, needEvents);

    public Promise ScrollToItemIndexPage(int itemIndex, bool immediately = false, bool needEvents = true) =>
        SnapToPage(PageOf(itemIndex), immediately, needEvents);

    public Promise ScrollToItemIndex(int itemIndex, bool immediately = false, bool needEvents = true) =>
        SnapToItem(itemIndex, immediately, needEvents);

    public Promise SnapToPage(int page, bool immediately = false, bool needEvents = true)
    {
        if (!CanScroll)
            return Promise.Resolved();

        var item = Math.Min(page * itemsCountToScroll, ItemCount - itemsVisible);
        // The target item is already the current one, so a step to a neighbouring page is widened:
        // from page 3, a request for page 2 becomes page 1. The item is then taken from the page
        // without the limit above.
        if (item > 0 && item == curItemIndex)
        {
            if (Math.Abs(page - curPageIndex) == 1)
                page += page - curPageIndex;
            item = itemsCountToScroll * page;
        }

        curPageIndex = page;
        return Glide(() => OffsetOf(item), immediately, needEvents);
    }

    public Promise SnapToItem(int itemIndex, bool immediately = false, bool needEvents = true) =>
        Glide(() => OffsetOf(Math.Min(itemIndex, ItemCount - itemsVisible)), immediately, needEvents);

    public Promise SnapToCoord(float coord, bool immediately = false, bool needEvents = true) =>
        Glide(() => MathF.Max(MathF.Min(coord, ContentLength - scrollRect.Viewport.Size[AxisIndex]), 0f), immediately, needEvents);

    protected override void OnCreate()
    {
        _layoutGroup = Content.GetComponent<LayoutGroup>();
        // These layouts run downwards, so they override the authored axis; any other layout keeps
        // it.
        if (_layoutGroup is ColumnLayout or GridLayout { Constraint: GridConstraint.FixedColumnCount })
            _type = ScrollType.Vertical;

        // Listeners that other code added earlier are dropped here, so such code must subscribe
        // after this has run.
        scrollRect.OnValueChanged.RemoveAllListeners();
        scrollRect.OnValueChanged.AddListener(ShowPages);
        UpdateScrollBtns();
    }

    protected override void OnStart()
    {
        leftBtn?.SetOnClick(prevPage);
        rightBtn?.SetOnClick(nextPage);
    }

    private int PageOf(int itemIndex) => Mathf.FloorToInt((float)itemIndex / itemsCountToScroll);

    private int ToWholeRows(int count)
    {
        // Rounds to the nearest full row, not up: with 3 columns, 7 items count as 6 and 8 as 9.
        var perRow = Math.Max((_layoutGroup as GridLayout)?.ConstraintCount ?? 1, 1);
        return Mathf.RoundToInt((float)count / perRow) * perRow;
    }

    /// <summary>
    /// The content has one gap fewer than it has items, so one Spacing is added before dividing:
    /// without padding, 5 items of 100 with gaps of 10 are 540 long, and item 2 starts at 550 * 2 /
    /// 5 = 220.
    /// </summary>
    private float OffsetOf(int item) => ItemCount == 0 ? 0f : Mathf.Clamp((Spacing + ContentLength) * item / ItemCount, 0f, ContentLength);

    private void ShowPages(Vector2 position)
    {
        var active = 0;
        for (var i = 0; i < Content.ChildCount; i++)
            active += Content.Children[i].ActiveSelf ? 1 : 0;

        var count = ToWholeRows(active);
        // With 10 items, 3 visible and 3 to a page, (10 - 3) / 3 is 2.33 and rounds up to 3, so
        // pages run from 0 to 3.
        maxPageIndex = Mathf.CeilToInt((float)(count - (itemsCountToScroll + itemsVisible) / 2) / itemsCountToScroll);
        // Inverts OffsetOf: in a horizontal list of 5 items, 540 long with gaps of 10, a position
        // of -220 gives 5 * 220 / 550 = item 2.
        curItemIndex = Mathf.RoundToInt(count * Forward * Content.AnchoredPosition[AxisIndex] / (Spacing + ContentLength));
        // Once the last item is in view this counts as the last page, even if the current item
        // belongs to an earlier one.
        curPageIndex = count <= curItemIndex + itemsVisible ? maxPageIndex : Mathf.Clamp(PageOf(curItemIndex), 0, maxPageIndex);
        if (!hideBtn)
            return;

        rightBtn?.SetActive(curPageIndex < maxPageIndex);
        leftBtn?.SetActive(curItemIndex > 0);
        onValueChanged?.Invoke(position);
    }

    /// <param name="offset">Asked for once the content has been laid out.</param>
    private Promise Glide(Func<float> offset, bool immediately, bool needEvents)
    {
        if (!CanScroll)
            return Promise.Resolved();

        // An earlier glide or leftover drag speed would pull against the new one.
        _tween?.Kill();
        scrollRect.StopMovement();
        Layout.Rebuild(Content);
        if (needEvents)
            onScrollStart?.Invoke();

        var arrived = new Promise();
        var end = Content.AnchoredPosition.WithElement(AxisIndex, Forward * offset());
        _tween = Content.TweenAnchoredPosition(end, duration).SetLink(this).OnComplete(() =>
        {
            if (needEvents)
                onScrollComplete?.Invoke();
            arrived.Resolve();
        });
        if (immediately)
            _tween.Complete();
        return arrived;
    }
}
