/*
 * Builds one merge from taps on the grid. The first tap lets CreateSlots pick a rule and lay out a
 * Slot and a view for each rank it needs; that tap and later ones put the piece into a slot that
 * CheckFreeSlot finds and fly a copy of the card there. Tapping a placed piece, or its slot, takes
 * it out, and removing the last one ends the composition. The data in slots and the cards in
 * slotViews are created and cleared together.
 */
namespace Borlex.UI;

// Composing one merge: the slots of its rule, and the flight of pieces into them.
public sealed partial class EquipmentMergeWindow
{
    private const float DISABLED_ALPHA = 0.35f;
    private const string FLY_LOCK = "merge_fly";

    [Authored] internal UiRect _slotsContent = null!;
    [Authored] internal EquipmentItemView _slotTemplate = null!;
    [Authored] internal float _flyDuration = 0.5f;

    private readonly List<Slot> slots = [];
    private readonly List<EquipmentItemView> slotViews = [];

    /// <summary>The piece that chose the rule; none while the player only browses.</summary>
    public EquipmentItem? MergedItem { get; private set; }

    private bool AllSlotFilled => slots.TrueForAll(slot => !slot.IsEmpty);

    private bool IsItemInSlot(EquipmentItem piece) => slots.Exists(slot => slot.Item == piece);

    private void StopComposing()
    {
        // ShowResult calls this only after the result window has closed, by which time this window
        // may be destroyed.
        if (!this.Exists())
            return;
        ClearSlots();
        // While composing, the grid showed only the merged piece's type, so the player's own
        // filter is applied again.
        FilterBy(currentFilter);
    }

    private void ClearSlots()
    {
        slotViews.DestroyAll();
        slots.Clear();
        MergedItem = MergeResult = null;
        _buttonMerge.SetActive(false);
        _filters.SetActive(true);
        SetResultInfo(null);
        CheckMergeAllAvailable(forceOff: false);
    }

    private void OnItemClick(BasicButton button, EquipmentItem piece)
    {
        if (IsItemInSlot(piece))
        {
            RemoveItemFromSlot(piece);
            return;
        }

        // Read before CreateSlots reloads the grid, which may move this card or give it to another
        // piece.
        var start = button.SceneObject.Position;
        if (MergedItem == null)
            CreateSlots(piece);
        if (CheckFreeSlot(piece) is not var (slot, view))
            return;

        // Filled ahead of the flight, so that AllSlotFilled and the grid count the piece at once.
        slot.Item = piece;
        var locker = Game.Locker;
        // Held for the whole flight: the view gets its piece only at the end, and until then
        // CheckFreeSlot would offer the same view again.
        locker.Lock(FLY_LOCK);
        // If the window is gone the chain rejects, and Finally still releases the lock.
        Utils.NextFrame()
            .Then(() => this.Exists() ? FlyOne(button.UiRect, start, piece, view) : Promise.Rejected())
            .Finally(() =>
            {
                locker.Unlock(FLY_LOCK);
                view.OrNull()?.Init(piece);
            });
        _buttonMerge.SetActive(AllSlotFilled);
        UpdateMergeResult();
        CheckMergeAllAvailable(forceOff: true);
    }

    /// <summary>A piece that lacks partners still lays out its first rule, to show what it needs.</summary>
    private void CreateSlots(EquipmentItem piece)
    {
        var isFakeReceipt = piece.MergeData == null;
        var rule = piece.MergeData ?? Game.Static.Equipment.GetAllMergeDatas(piece.Item)?.FirstOrDefault();
        // Having no rule leaves MergedItem null, so the tap ends at CheckFreeSlot with nothing
        // placed.
        if (rule == null || AtRank(rule.ResultRank) is not { } result)
            return;

        MergedItem = piece;
        MergeResult = EquipmentItem.FromItem(result, piece.Level);
        _recyclableScroll.Reload();
        // Ranks 0, 3, 3 become 3, 3, 0: wildcards come last, so a piece that fits both kinds takes
        // the exact slot first.
        foreach (var rank in rule.NeedRanks.OrderDescending())
        {
            var (slot, view) = (new Slot(rank), _slotTemplate.Instantiate(_slotsContent));
            view.SetActive(true);
            view.UiRect.SetAlpha(DISABLED_ALPHA);
            if (slot.IsWildcard)
                view.InitAsSlot(piece.Item);
            else if (isFakeReceipt)
                view.Init(piece.Item, showRareNum: slots.Count == 0);
            else
                view.Init(AtRank(rank) ?? piece.Item, showRareNum: true);
            view.OnTap(() => RemoveItemFromSlot(view.EquipmentItem));
            slotViews.Add(view);
            slots.Add(slot);
        }

        _filters.SetActive(false);
        SetResultInfo(MergeResult);

        StaticEquipmentItem? AtRank(int rank) => Game.Static.Items.GetEquipment(piece.Item.BaseItem, rank);
    }

    private (Slot Slot, EquipmentItemView View)? CheckFreeSlot(EquipmentItem piece) =>
        MergedItem is { Item: var target }
        && slots.Find(slot => slot.IsEmpty && slot.Fits(piece.Item, target)) is { } free
        && slotViews.Find(view => view.EquipmentItem == null) is { } view
            ? (free, view)
            : null;

    private void RemoveItemFromSlot(EquipmentItem? piece)
    {
        if (piece == null || slots.Find(slot => slot.Item == piece) is not { } held)
            return;
        held.Item = null;
        if (slotViews.Find(view => view.EquipmentItem == piece) is { } view)
        {
            view.ResetEquipmentItem();
            view.UiRect.SetAlpha(DISABLED_ALPHA);
            if (held.IsWildcard)
                view.InitAsSlot(piece.Item);
        }

        // MergedItem stays while any piece is left, even if the piece that chose the rule was the
        // one removed.
        if (slots.TrueForAll(slot => slot.IsEmpty))
        {
            StopComposing();
            return;
        }

        UpdateMergeResult();
        ShowItems();
    }

    // The tapped card may by now have scrolled away and show another piece, so its copy is told what to show and where to start.
    private Promise FlyOne(UiRect source, Vector2 start, EquipmentItem piece, EquipmentItemView slotView)
    {
        var copy = source.RequireComponent<EquipmentItemView>().Instantiate(Game.HUD.HudTopLayer);
        var card = copy.UiRect;
        card.SetActive(true);
        copy.Init(piece);
        card.SetAlpha(1f);
        (card.Size, card.LocalScale, card.Position) = (source.Size, Vector2.One, start);
        Game.Sound.DropStart();
        // The grid is refreshed only after the card has been copied and measured.
        ShowItems();
        return card.TweenPosition(slotView.SceneObject.Position, _flyDuration).SetLink(this).ToPromise()
            .Finally(card.Destroy)
            .Then(() => slotView.OrNull()?.UiRect.SetAlpha(1f));
    }

    /// <summary>A place for one piece of a rule; rank 0 takes any family at the lowest rank of the target's rarity.</summary>
    private sealed class Slot(int rank)
    {
        public int Rank { get; } = rank;

        public EquipmentItem? Item { get; set; }

        public bool IsEmpty => Item == null;

        public bool IsWildcard => Rank == 0;

        /// <summary>
        /// For a target of rank 4, a rank 3 slot takes only rank 3 pieces with the target's
        /// BaseItem; a wildcard ignores BaseItem and asks IsBaseRank.
        /// </summary>
        public bool Fits(StaticEquipmentItem item, StaticEquipmentItem target) =>
            IsWildcard ? UserEquipment.IsBaseRank(target.Rank, item.Rank) : Rank == item.Rank && item.BaseItem == target.BaseItem;
    }
}
