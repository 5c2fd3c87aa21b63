namespace Borlex.UI;

/// <summary>Explains the items that the offer windows show.</summary>
public static class ItemHints
{
    public static void ShowInfoOf(this TextItemCountsHint? hint, SceneObject target, ItemCount? entry)
    {
        if (entry?.Item is { } item)
            hint?.ShowItemInfo(target, item);
    }

    /// <summary>Shows an item, or hides the view for none; a tap on it explains the item.</summary>
    public static void ShowWithHint(this ItemCountView view, ItemCount? entry, TextItemCountsHint? hint)
    {
        view.SetActive(entry != null);
        view.SetItemCount(entry);
        view.SceneObject.GetOrAddComponent<BasicButton>().SetOnClick(() => hint.ShowInfoOf(view.SceneObject, entry));
    }
}
