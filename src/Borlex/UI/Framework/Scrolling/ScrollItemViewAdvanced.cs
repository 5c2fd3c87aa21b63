/*
 * Lends its container to a content view while the element is in view. Init stores the scroll view
 * and data before its first visibility check, because OnVisible does nothing without both.
 * OnVisible fetches a view from the scroll view and OnInvisible returns it, so a non-null Content
 * means visible.
 */
namespace Borlex.UI;

/// <summary>The place of one element in a <see cref="ScrollViewAdvanced"/>; it holds a content view while it is in view.</summary>
public class ScrollItemViewAdvanced : Component, VisibilityControlTarget
{
    [Authored] internal UiRect container = null!;

    private VisibilityController? _visibility;

    public object? Data { get; private set; }

    public ScrollViewAdvanced? Scroll { get; private set; }

    public ScrollItemViewContent? Content { get; private set; }

    public UiRect Transform => container;

    public void Init(ScrollViewAdvanced scroll, object data)
    {
        (Scroll, Data) = (scroll, data);
        _visibility = SceneObject.AddComponent<VisibilityController>();
        _visibility.Init(this, scroll.ScrollRect);
        Check();
    }

    public void Check() => _visibility?.Check();

    public bool IsVisible() => Content != null;

    public virtual void OnVisible()
    {
        // A second fetch would overwrite Content, and the first view would never go back.
        if (IsVisible() || Scroll == null || Data == null)
            return;

        Content = Scroll.CreateContent(container);
        Content.Data = Data;
        Content.SetData(Data);
    }

    public virtual void OnInvisible()
    {
        if (Content != null)
            Scroll?.OnContentBecameInvisible(Content);
        Content = null;
    }
}
