/*
 * Opens in two modes over one list of pieces, fetched by the container's value. OfUse shows the
 * use button, and a tap on a piece selects it; OfInfo hides the button, and a tap shows a hint
 * instead. Both reach Init through Open. Use needs a selection, hands it to the user's equipment
 * together with the container, and closes the window.
 */
namespace Borlex.UI;

/// <summary>Lets the player pick the piece that a container gives, or only shows the choices.</summary>
public sealed class ChooseContainerWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal ItemCountView _itemView = null!;
    [Authored] internal ScrollView _scroll = null!;
    [Authored] internal EquipmentList _list = null!;
    [Authored] internal TextItemCountsHint _hint = null!;
    [Authored] internal ButtonText _useButton = null!;
    [Authored] internal LayoutGroup _layout = null!;

    /// <summary>The title's banner, and its pictures by the rank from which each stands: the colour of the pieces' frames.</summary>
    [Authored] internal Image? _ribbon;
    [Authored] internal OrderedDictionary<int, Sprite> _ribbons = [];

    private bool canUse;
    /// <summary>
    /// Null until a piece is picked, and again after a second tap on it. It changes together with
    /// selectedTransform, the card that carries the mark.
    /// </summary>
    private StaticEquipmentItem? selectedItem;
    private SceneObject? selectedTransform;

    public static ChooseContainerWindow? OfUse(Item container) => Open(container, showUse: true);

    public static ChooseContainerWindow? OfInfo(Item container) => Open(container, showUse: false);

    protected override void OnShow() => _scroll.Enabled = true;

    private static ChooseContainerWindow? Open(Item container, bool showUse) =>
        Game.Windows.ScreenChange<ChooseContainerWindow>(false, window => window.Init(container, showUse));

    private void Init(Item containerItem, bool showUse)
    {
        canUse = showUse;
        (_title.Text, _desc.Text) = (containerItem.Name, containerItem.Description);
        _itemView.SetItem(containerItem);
        var pieces = UserEquipment.GetEquipmentListByRank(containerItem.Value);
        _list.Init(pieces, ItemClicked);
        // Min throws on an empty list of numbers, hence the count check. The lowest rank picks the
        // banner, and without a match the present sprite stays.
        if (_ribbon != null && pieces.Count > 0)
            _ribbon.Sprite = RibbonOf(pieces.Min(piece => piece.Item.Rank)) ?? _ribbon.Sprite;
        _useButton.SetActive(showUse);
        _useButton.Bind("get", () => Use(containerItem));
        _scroll.Enabled = false;
    }

    /// <summary>
    /// Keeps the last entry that starts at or below the rank, so the entries must ascend: with
    /// entries at 1, 3 and 5, rank 4 gets the one at 3. The result is null when all start higher.
    /// </summary>
    private Sprite? RibbonOf(int rank)
    {
        Sprite? ribbon = null;
        foreach (var (from, sprite) in _ribbons)
            ribbon = from <= rank ? sprite : ribbon;
        return ribbon;
    }

    private void ItemClicked(SceneObject view, EquipmentItem piece)
    {
        if (canUse)
            ToggleSelection(view, piece.Item);
        else
            _hint.ShowItemInfo(view, piece.Item);
    }

    private void ToggleSelection(SceneObject view, StaticEquipmentItem item)
    {
        // The old card is unmarked before the fields change, and the new one is marked second, so
        // it ends up as the last sibling.
        Mark(selectedTransform, false);
        (selectedItem, selectedTransform) = item == selectedItem ? (null, null) : (item, view);
        Mark(selectedTransform, true);
    }

    // The mark overlaps the neighbours, so its card is drawn last; without the layout that does not move it.
    private void Mark(SceneObject? view, bool marked)
    {
        if (view == null)
            return;
        _layout.Enabled = false;
        view.SetAsLastSibling();
        view.GetComponent<EquipmentItemView>()?.SetMarked(marked);
    }

    private void Use(Item containerItem)
    {
        if (selectedItem == null)
        {
            Utils.ShowFloatingText(_useButton.SceneObject, Utils.Localize("no_selected"));
            return;
        }

        // Closing does not wait for the result; the reward window opens when the promise resolves.
        Game.User.Equipment.UseChooseContainer(containerItem, selectedItem).Then(GetRewardWindow.ShowAny);
        Close();
    }
}
