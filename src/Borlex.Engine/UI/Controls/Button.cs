namespace Borlex.Engine;

/// <summary>Raises an event on a click, and nothing more: it has no look of its own.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick.Invoke();
    }
}
