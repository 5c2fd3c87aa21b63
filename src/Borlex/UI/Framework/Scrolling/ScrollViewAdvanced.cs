/*
 * Builds one container per element up front and lends out pooled content views. Init clears the
 * previous list, lays out the containers and only then starts each item's visibility tracking.
 * Items call CreateContent when they come into view and OnContentBecameInvisible when they leave,
 * which moves a view between a container and the spare queue.
 */
namespace Borlex.UI;

/// <summary>A long list that keeps a light container for every element, and a heavy content view only for those in view.</summary>
public sealed class ScrollViewAdvanced : Component
{
    [Authored] internal UiRect scrollContent = null!;
    [Authored] internal ScrollItemViewContent ContentTemplate = null!;
    [Authored] internal ScrollItemViewAdvanced ContainerTemplate = null!;

    private readonly Queue<ScrollItemViewContent> _spare = [];

    public List<ScrollItemViewAdvanced> Items { get; } = [];

    /// <summary>Whatever the owner wants its content views to reach.</summary>
    public object? Container { get; private set; }

    public ScrollView ScrollRect => field ??= SceneObject.RequireComponent<ScrollView>();

    /// <summary>Runs on each newly made content view.</summary>
    public Action<ScrollItemViewContent>? OnContentCreate { get; set; }

    public void Init(IEnumerable<object>? data, object? container)
    {
        // Set before the items start, as a content view made during Init may want to read it.
        Container = container;
        Clear();
        if (data?.ToList() is not { } elements)
            return;

        var carousel = GetComponent<Carousel>();
        Items.AddRange(elements.Select(_ => ContainerTemplate.Instantiate(carousel?.Content ?? scrollContent)));
        Items.ForEach(item => item.SetActive(true));
        // Containers need their places before item.Init, which checks visibility at once.
        Layout.Rebuild(scrollContent);
        carousel?.UpdatePanels();
        foreach (var (item, element) in Items.Zip(elements))
            item.Init(this, element);
    }

    public void Clear()
    {
        // Spare views were detached from their containers, so destroying the items alone would not
        // reach them.
        foreach (var view in _spare.Concat<Component>(Items))
            view.SceneObject.Destroy();
        _spare.Clear();
        Items.Clear();
        GetComponent<Carousel>()?.UpdatePanels();
    }

    public void ScrollToItem(int index)
    {
        if (Items.ElementAtOrDefault(index) is not { } item)
            return;

        // The content's origin relative to the item, in this view's space: an item 250 below the
        // origin gives a Y of 250. Only the axes that the view scrolls take the new value.
        var place =
            SceneObject.InverseTransformPoint(scrollContent.Position) - SceneObject.InverseTransformPoint(item.SceneObject.Position);
        var current = scrollContent.AnchoredPosition;
        scrollContent.AnchoredPosition =
            new Vector2(ScrollRect.Horizontal ? place.X : current.X, ScrollRect.Vertical ? place.Y : current.Y);
    }

    public ScrollItemViewContent CreateContent(UiRect container)
    {
        if (_spare.TryDequeue(out var content))
        {
            content.SceneObject.SetParent(container);
            (content.SceneObject.LocalPosition, content.SceneObject.LocalScale) = (Vector2.Zero, Vector2.One);
            content.SetActive(true);
            return content;
        }

        content = ContentTemplate.Instantiate(container);
        content.SetActive(true);
        // Reused views skip this hook, and a new view's Data is not set yet when it runs.
        OnContentCreate?.Invoke(content);
        return content;
    }

    public void OnContentBecameInvisible(ScrollItemViewContent content)
    {
        // The view keeps its Data while spare, which is what GetFromCache matches on.
        content.SetActive(false);
        content.SceneObject.SetParent(null);
        _spare.Enqueue(content);
    }

    /// <summary>The spare view that last showed an element.</summary>
    public ScrollItemViewContent? GetFromCache(object data) => _spare.FirstOrDefault(content => Equals(content.Data, data));

    protected override void OnEnable() => Items.ForEach(item => item.Check());

    protected override void OnDestroy() => Clear();
}
