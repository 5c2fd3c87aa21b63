namespace Borlex.UI;

/// <summary>Marks the element of a list that a <see cref="StickyScrollController"/> keeps in view.</summary>
public sealed class StickyScrollElement : Component
{
    private IDisposable? attachSub;

    public UiRect Rect => UiRect;

    public float Alpha
    {
        get => GetComponent<CanvasGroup>()?.Alpha ?? 0f;
        set => SceneObject.GetOrAddComponent<CanvasGroup>().Alpha = value;
    }

    /// <summary>Takes the target's size every frame, for as long as both live.</summary>
    public void AttachForSizeSetter(StickyScrollElement target)
    {
        attachSub?.Dispose();
        attachSub = Utils.ForEachFrame(() => Rect.Size = target.Rect.Size).AddTo(this).AddTo(target);
    }

    protected override void OnCreate() => SceneObject.GetOrAddComponent<CanvasGroup>();
}
