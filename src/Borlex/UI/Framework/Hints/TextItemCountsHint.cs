/*
 * Adds a row of item views to the titled bubble. The Show overloads all end in the longest one,
 * which builds the views and then leaves text and placement to the base class. Hide destroys the
 * views, so each showing must supply its items again.
 */
namespace Borlex.UI;

/// <summary>A bubble that lists items, such as the contents of a chest.</summary>
public class TextItemCountsHint : TextHint
{
    [Authored] internal bool _hideOnClickInside = true;
    [Authored] internal UiRect _itemsContainer = null!;
    [Authored] internal ItemCountView _itemCountViewTemplate = null!;

    private readonly List<ItemCountView> _items = [];

    /// <summary>
    /// When false, only a press outside the bubble closes it, which leaves the views inside free to
    /// be tapped.
    /// </summary>
    protected override bool CloseOnAnyMouseDown => _hideOnClickInside;

    public void Show(SceneObject target, IEnumerable<ItemCount> itemCounts, Action<ItemCountView, ItemCount>? onItemClick = null) =>
        Show(target, null, null, itemCounts, onItemClick);

    public void Show(
        SceneObject target, IEnumerable<ItemCount> itemCounts, string? message, Action<ItemCountView, ItemCount>? onItemClick = null) =>
        Show(target, null, message, itemCounts, onItemClick);

    public void Show(
        SceneObject target, string? title, string? message, IEnumerable<ItemCount> itemCounts,
        Action<ItemCountView, ItemCount>? onItemClick = null)
    {
        // Items go in first because the base Show rebuilds the layout and then uses the bubble's
        // width to keep it on screen.
        SetItemCounts(itemCounts, onItemClick);
        Show(target, title, message);
    }

    public void SetItemCounts(IEnumerable<ItemCount> itemCounts, Action<ItemCountView, ItemCount>? onItemClick)
    {
        RemoveItems();
        foreach (var itemCount in itemCounts)
        {
            var view = _itemCountViewTemplate.Spawn(_itemsContainer);
            view.SetItemCount(itemCount);
            if (onItemClick != null)
                view.OnTap(() => onItemClick(view, itemCount));
            _items.Add(view);
        }

        // An empty list hides the container, so a bubble with text alone has no item area.
        _itemsContainer.SetActive(_items.Count > 0);
    }

    /// <summary>Explains an item: by its own window when it has one, else by its name and description.</summary>
    public void ShowItemInfo(SceneObject target, Item item)
    {
        // The order matters: equipment gets its own window even if it is also a choose container.
        // An item with neither name nor description shows nothing, and the empty list clears items
        // left from an earlier showing.
        if (item is StaticEquipmentItem equipment)
            EquipmentInfoWindow.OfNonButtons(EquipmentItem.FromItem(equipment));
        else if (item.IsChooseContainer)
            ChooseContainerWindow.OfInfo(item);
        else if (item.HasName || item.HasDescription)
            Show(target, item.HasName ? item.Name : null, item.HasDescription ? item.Description : null, []);
    }

    public override void Hide()
    {
        base.Hide();
        RemoveItems();
    }

    protected override void OnAwake() => _itemCountViewTemplate.SetActive(false);

    private void RemoveItems()
    {
        _items.DestroyAll();
    }
}
