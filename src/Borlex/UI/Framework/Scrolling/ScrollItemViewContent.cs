namespace Borlex.UI;

/// <summary>The recycled view of an element in a <see cref="ScrollViewAdvanced"/>.</summary>
public abstract class ScrollItemViewContent : Component
{
    public object? Data { get; set; }

    public ScrollViewAdvanced? Scroll => field ??= GetComponentInParent<ScrollViewAdvanced>();

    public abstract void SetData(object data);
}
