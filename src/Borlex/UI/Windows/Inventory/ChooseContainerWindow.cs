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

    private bool canUse;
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
        _list.Init(UserEquipment.GetEquipmentListByRank(containerItem.Value), ItemClicked);
        _useButton.SetActive(showUse);
        _useButton.Bind("get", () => Use(containerItem));
        _scroll.Enabled = false;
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

        Game.User.Equipment.UseChooseContainer(containerItem, selectedItem).Then(GetRewardWindow.ShowAny);
        Close();
    }
}
