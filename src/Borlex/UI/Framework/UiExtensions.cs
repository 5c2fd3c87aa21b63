namespace Borlex.UI;

/// <summary>Small steps that many views share.</summary>
public static class UiExtensions
{
    /// <summary>An active copy of a template that is itself kept hidden, by default beside it.</summary>
    public static T Spawn<T>(this T template, SceneObject? parent = null)
        where T : Component => template.Instantiate(parent ?? template.SceneObject.Parent).With(copy => copy.SetActive(true));

    /// <summary>Destroys the views of a list and empties it.</summary>
    public static void DestroyAll<T>(this List<T> views)
        where T : Component
    {
        views.ForEach(view => view.SceneObject.Destroy());
        views.Clear();
    }

    /// <summary>Gives a button its caption, by text key, and its action.</summary>
    public static void Bind(this ButtonText button, string captionKey, Action onClick)
    {
        button.Text = Utils.Localize(captionKey);
        button.SetOnClick(onClick);
    }

    /// <summary>Makes a view a button, unless it is one, and sets its action.</summary>
    public static void OnTap(this Component view, Action? onClick) => view.GetOrAddComponent<BasicButton>().SetOnClick(onClick);

    /// <summary>Stands a view at a share of its parent's width, whatever that comes to be.</summary>
    public static void PlaceAlong(this UiRect view, float share) => view.AnchorMin = view.AnchorMax = view.AnchorMin with { X = share };

    public static Tween TweenValue(this Slider slider, float end, float seconds) =>
        Tween.To(() => slider.Value, value => slider.Value = value, end, seconds).SetLink(slider);

    /// <summary>Shows an item's name and description at its view, when it has a description.</summary>
    public static void Describe(this TextHint hint, ItemCountView view, ItemCount entry)
    {
        if (entry.Item is { HasDescription: true } item)
            hint.Show(view.SceneObject, item.Name, item.Description);
    }

    /// <summary>As a list's tap action: shows as much of the tapped item's name and description as it has.</summary>
    public static void ShowEntryText(this TextHint hint, SceneObject view, ItemCount entry)
    {
        if (entry.Item is { } item && (item.HasName || item.HasDescription))
            hint.Show(view, item.HasName ? item.Name : null, item.HasDescription ? item.Description : null);
    }

    /// <summary>As a list's tap action: shows what the tapped item is.</summary>
    public static void ShowEntryInfo(this TextItemCountsHint? hint, SceneObject view, ItemCount? entry)
    {
        if (entry?.Item is { } item)
            hint?.ShowItemInfo(view, item);
    }

    /// <summary>Shows an item, or hides the view for none; a tap on it explains the item.</summary>
    public static void ShowWithHint(this ItemCountView view, ItemCount? entry, TextItemCountsHint? hint)
    {
        view.SetActive(entry != null);
        view.SetItemCount(entry);
        view.OnTap(() => hint.ShowEntryInfo(view.SceneObject, entry));
    }
}
