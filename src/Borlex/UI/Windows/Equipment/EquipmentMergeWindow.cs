/*
 * Runs the merge screen: the grid of the player's pieces, its filters and the buttons for one
 * merge or for all. FilterBy and ShowItems choose and sort itemsToView, and the recycling list
 * reads it back through RowCount and FillRow. Taps go to OnItemClick, which composes the slots;
 * Merge sends them, MergeAll leaves the choice to UserEquipment, and both hand the outcome to
 * ShowResult, which resets the composition once the result window has closed.
 */
namespace Borlex.UI;

/// <summary>Merges several pieces into one of a higher rank. This part is the grid and the two merge buttons.</summary>
public sealed partial class EquipmentMergeWindow : AbstractWindow, IRecyclingSource
{
    private const float UNFIT_ALPHA = 0.3f;

    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal EquipmentFilterWidget _filters = null!;
    [Authored] internal ButtonText _buttonMerge = null!;
    [Authored] internal ButtonText _buttonMergeAll = null!;
    [Authored] internal RecyclingList _recyclableScroll = null!;

    private EquipmentItem[] itemsToView = [];
    /// <summary>
    /// Null stands for all types; the value outlives a composition, so StopComposing can restore
    /// the view.
    /// </summary>
    private ItemType? currentFilter;

    public int RowCount => EquipmentScrollCell.CountRows(itemsToView);

    private static UserEquipment Equipment => Game.User.Equipment;

    private static bool CanMergeAll => Equipment is { CanMergeAny: true, IsManualMergesOnly: false };

    public static EquipmentMergeWindow? Of() => Game.Windows.ScreenChange<EquipmentMergeWindow>(false, window => window.Init());

    public void FillRow(UiRect row, int index)
    {
        var (cell, pieces) = (row.RequireComponent<EquipmentScrollCell>(), EquipmentScrollCell.RowOf(itemsToView, index));
        cell.Init(pieces, OnItemClick);
        foreach (var (view, piece) in cell.Views.Zip(pieces))
        {
            // Rows are reused for other pieces, so alpha, mark and touchability are set whichever
            // way they go. A placed piece stays touchable, as a second tap takes it out.
            var inSlot = IsItemInSlot(piece);
            var usable = inSlot || MergedItem == null || CheckFreeSlot(piece) != null;
            view.UiRect.SetAlpha(usable ? 1f : UNFIT_ALPHA);
            view.SetMarked(inSlot);
            view.GetComponent<BasicButton>()?.Touchable = usable;
        }
    }

    protected override void OnShow() => _recyclableScroll.Scroll.Enabled = true;

    private static IEnumerable<EquipmentItem> PiecesOf(ItemType? type) =>
        Equipment.Items.Where(piece => type == null || piece.Item.Type == type);

    private void Init()
    {
        _title.Text = Utils.Localize("merge_title");
        _desc.Text = Utils.Localize("merge_desc");
        _buttonMerge.Bind("merge", Merge);
        _buttonMergeAll.Bind("merge_all", MergeAll);
        _slotTemplate.SetActive(false);
        ClearSlots();
        SetupFilters();

        Layout.Rebuild(UiRect);
        _recyclableScroll.Initialize(this);
        _recyclableScroll.Reload();
        _recyclableScroll.Scroll.Enabled = false;
    }

    private void SetupFilters() => _filters.Init(
        [
            FilterButton.Text(Utils.Localize("all"), () => FilterBy(null)),
            .. UserEquipment.PlayerSlots.Select(type => FilterButton.Icon(EquipmentItemView.GetTypeIconPath(type), () => FilterBy(type))),
        ],
        selectedIndex: 0);

    private void FilterBy(ItemType? type)
    {
        currentFilter = type;
        _filters.ButtonText = Utils.Localize(type?.ToString().ToLowerInvariant() ?? "all");
        ShowItems(PiecesOf(type));
    }

    private void ShowItems(IEnumerable<EquipmentItem>? pieces = null)
    {
        // When pieces is null, the type comes from MergedItem; with nothing being composed that
        // type is null too, and all pieces are listed.
        itemsToView = [.. (pieces ?? PiecesOf(MergedItem?.Item.Type)).OrderByDescending(piece => piece, EquipmentOrder.ForMerging)];
        _recyclableScroll.UpdateData();
    }

    private void Merge()
    {
        // The button stays visible after a piece is taken out, so an incomplete set is turned away
        // here.
        if (!AllSlotFilled)
            return;
        var pieces = slots.Select(slot => slot.Item).OfType<EquipmentItem>().ToList();
        // The first slot is exempt: with a Super piece only there the merge is sent at once, while
        // one in any later slot asks first.
        if (pieces.Skip(1).FirstOrDefault(piece => piece.Item.Class == EquipmentClass.Super) is not { } precious)
        {
            Send();
            return;
        }

        InfoWindow.Of(
                InfoWindowType.MERGE_NON_COMMON,
                Utils.Localize("alert"),
                Utils.Localize("merge_non_common_c", precious.Item.Class.EnumToString()))?
            .AddButton(ButtonTemplate.GreenSquareButtonWithText, Utils.Localize("ok"), onClick: Send)
            .AddButton(ButtonTemplate.RedSquareButtonWithIconAndText, Utils.Localize("cancel"))
            .FinishAddingButtons();

        void Send()
        {
            Game.Sound.Merge();
            Equipment.Merge(pieces).Then(ShowResult);
        }
    }

    private void MergeAll()
    {
        // A locked button still takes taps, so they can arrive when merging all is not possible,
        // which gives a hint, or during a composition, which otherwise does nothing.
        if (!CanMergeAll)
            Utils.ShowFloatingText(_buttonMergeAll.SceneObject, Utils.Localize("no_merge_hint"));
        else if (MergedItem == null)
            Equipment.MergeAll().Then(ShowResult);
    }

    private void ShowResult(List<EquipmentItem>? merged)
    {
        // If no result window opens, the reset follows at once; a null or empty list leaves the
        // slots as they are.
        if (merged is { Count: > 0 })
            (EquipmentMergeResultWindow.Of(merged)?.ClosePromise ?? Promise.Resolved()).Then(StopComposing);
    }

    private void CheckMergeAllAvailable(bool forceOff) => _buttonMergeAll.SetLock(forceOff || !CanMergeAll, touchable: true);
}
