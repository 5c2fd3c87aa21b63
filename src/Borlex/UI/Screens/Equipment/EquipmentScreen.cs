/*
 * Draws the worn pieces in their slots and serves the unworn ones, row by row, to a recycling list
 * that uses this class as its source. UpdateVisual redraws slots, filters, scrolls and list, while
 * UpdateItems, run by the filter buttons, refills itemsToView in the chosen order. The list pulls
 * its rows from that array through RowCount and FillRow, so the array has to be replaced before
 * UpdateData is called. While the page is enabled, changes to the user or the equipment arrive
 * through UpdateRequest, which puts the redraw off as long as windows are open.
 */
namespace Borlex.UI;

/// <summary>The menu page with the worn pieces around the vehicle, and the spare ones in a grid below.</summary>
public sealed class EquipmentScreen : AbstractScreen, IRecyclingSource
{
    private const string SHOOT = "shoot";
    private const int MIN_BOTTOM_INSET = 100;

    [Authored] internal TextLabel _title = null!;
    [Authored] internal EquipmentFilterWidget _filters = null!;
    [Authored] internal ButtonText _heroButton = null!;
    [Authored] internal ButtonText _mergeButton = null!;
    [Authored] internal SceneObject _mergeNotification = null!;
    [Authored] internal ItemCountView _attack = null!;
    [Authored] internal ItemCountView _health = null!;
    [Authored] internal UIPlayerSkinRenderer? _playerSkinRenderer;
    [Authored] internal Dictionary<ItemType, EquipmentItemView> _slots = [];
    [Authored] internal RecyclingList _recyclableScroll = null!;
    [Authored] internal ItemCountList _capsuleList = null!;
    [Authored] internal TextHint _hint = null!;

    private Sorting sorting = Sorting.ByQuality;
    private List<FilterButton> filters = [];
    /// <summary>
    /// Swapped whole rather than edited, so that RowCount and FillRow work from the same set of
    /// pieces.
    /// </summary>
    private EquipmentItem[] itemsToView = [];
    /// <summary>
    /// Starts out resolved, so that the first UpdateRequest does not take it for a redraw already
    /// waiting.
    /// </summary>
    private Promise updateReqPromise = Promise.Resolved();

    /// <summary>
    /// The numeric values, 0 and 1, go to the filter widget along with the filters list, so their
    /// order has to match the order of the buttons built in OnCreate.
    /// </summary>
    public enum Sorting
    {
        ByQuality,
        BySlot,
    }

    public override string Name => "equipment";

    public override bool IsAvailable => Game.Checks.IsEquipmentAvailable;

    /// <summary>
    /// The arms are tried from the top: with both an empty slot to fill and a merge to make, the
    /// equipment icon wins over the default one.
    /// </summary>
    public override ScreenNotificationData? NotificationData => Equipment switch
    {
        { CanEquipAnySlot: true } => new(ScreenNotificationData.IconType.Equipment),
        { CanUpgradeAnyEquipped: true } or { CanMergeAny: true } => new(ScreenNotificationData.IconType.Default),
        _ => null,
    };

    public int RowCount => EquipmentScrollCell.CountRows(itemsToView);

    private static UserEquipment Equipment => Game.User.Equipment;

    public void FillRow(UiRect row, int index) =>
        row.RequireComponent<EquipmentScrollCell>().Init(EquipmentScrollCell.RowOf(itemsToView, index), ShowEquipmentInfo);

    /// <summary>A piece in view whose slot is empty, a weapon if possible: what the tutorial points at.</summary>
    public EquipmentItemView? GetCanEquipmentItemView()
    {
        var views = _recyclableScroll.Rows.SelectMany(row => row.RequireComponent<EquipmentScrollCell>().Views)
            .Where(view => view.EquipmentItem is { CanBeEquipped: true })
            .ToList();
        return views.Find(view => view.EquipmentItem?.Item.Type == ItemType.WEAPON) ?? views.RandomElement();
    }

    /// <summary>Redraws now, or once when the last window has closed.</summary>
    public void UpdateRequest()
    {
        // A redraw that is already waiting will read the latest data when it runs, so three
        // updates behind an open window cost one redraw.
        if (updateReqPromise.IsPending)
            return;
        if (Game.Windows.OpenedWindowsCount == 0)
            UpdateVisual();
        else
            updateReqPromise = Game.Windows.WhenAllClosed().Finally(UpdateVisual);
    }

    public void UpdateVisual()
    {
        // A redraw put off by UpdateRequest can come due after the page has been destroyed.
        if (!this.Exists())
            return;
        _mergeNotification.SetActive(Equipment.CanMergeAny);
        _filters.Init(filters, (int)sorting);
        SetupSlots();

        var scrolls = Equipment.Scrolls.ToList();
        _capsuleList.SetActive(scrolls.Count > 0);
        if (scrolls.Count > 0)
        {
            _capsuleList.Init(Utils.Localize("scrolls"), scrolls, ShowCapsuleHint);
            // Laid out at once, because the height read just below has to include the scrolls set
            // here.
            Layout.Rebuild(_capsuleList.UiRect);
        }

        // Leaves room under the last row for the scrolls: a list 240 high gives an inset of 240,
        // one 60 high still gives 100.
        var inset = Math.Max(MIN_BOTTOM_INSET, (int)_capsuleList.UiRect.Height);
        _recyclableScroll.Padding = _recyclableScroll.Padding with { Bottom = inset };
        _recyclableScroll.UpdateData();
    }

    // Named one by one: a query over the enum's values would compile generic code in the page's opening frame.
    protected override void OnCreate() => filters = [SortingButton(Sorting.ByQuality), SortingButton(Sorting.BySlot)];

    protected override void OnStart()
    {
        _title.Text = Caption;
        _mergeButton.Bind("merge", () => EquipmentMergeWindow.Of());
        _heroButton.Bind("skins_btn", () => PlayerSkinsWindow.Of());
        _recyclableScroll.Initialize(this);
        _recyclableScroll.Reload();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisual();
        Game.User.Updated += UpdateRequest;
        Equipment.Updated += UpdateRequest;
        Equipment.WeaponChanged += OnWeaponChanged;
    }

    protected override void OnDisable()
    {
        // The user may already be gone when the page is disabled, and then there is nothing to
        // unsubscribe from.
        if (Game.User is not { Equipment: { } equipment } user)
            return;
        user.Updated -= UpdateRequest;
        equipment.Updated -= UpdateRequest;
        equipment.WeaponChanged -= OnWeaponChanged;
    }

    // Joined rather than interpolated, which would format the enum with generic code compiled on first use.
    private static string CaptionOf(Sorting order) => Utils.Localize(("sort_" + order.ToString()).ToLowerInvariant());

    private FilterButton SortingButton(Sorting order) => FilterButton.Text(CaptionOf(order), () => UpdateItems(order));

    private static void ShowEquipmentInfo(BasicButton button, EquipmentItem piece) => EquipmentInfoWindow.Of(piece);

    private void UpdateItems(Sorting order)
    {
        // Stored before the sort below, as SortItems picks its comparer from this field.
        sorting = order;
        _filters.ButtonText = CaptionOf(order);
        _attack.SetCount(Game.User.PlayerData.Attack);
        _health.SetCount(Game.User.PlayerData.HP);
        itemsToView = [.. SortItems(Equipment.Items.Where(piece => !piece.IsEquipped))];
        _recyclableScroll.UpdateData();
    }

    /// <summary>
    /// Descending, so the comparers' highest values lead: by quality, a piece of rank 5 comes
    /// before one of rank 3, and at equal rank, class and type the higher id comes first.
    /// </summary>
    private IEnumerable<EquipmentItem> SortItems(IEnumerable<EquipmentItem> items) =>
        items.OrderByDescending(piece => piece, sorting == Sorting.ByQuality ? EquipmentOrder.ByQuality : EquipmentOrder.ByType);

    private void SetupSlots()
    {
        foreach (var (slot, view) in _slots)
        {
            var piece = Equipment.GetEquipmentBySlot(slot);
            if (piece != null)
                view.Init(piece);
            else
                view.InitEmpty(slot, locked: false);

            var button = view.SceneObject.GetOrAddComponent<BasicButton>();
            button.Touchable = piece != null;
            // Set on each redraw, since the handler captures the piece; an emptied slot has its
            // old handler cleared.
            button.SetOnClick(piece == null ? null : () => ShowEquipmentInfo(button, piece));
        }
    }

    private void OnWeaponChanged() => _playerSkinRenderer.OrNull()?.UIPlayerView.PlayAnim(SHOOT);

    private void ShowCapsuleHint(SceneObject source, ItemCount itemCount) => _hint.ShowEntryText(source, itemCount);
}
