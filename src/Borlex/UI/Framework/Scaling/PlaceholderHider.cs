/*
 * Hooks the field's select and deselect events on creation, hiding the placeholder on select and
 * bringing it back on deselect only if the text is empty.
 */
namespace Borlex.UI;

/// <summary>Hides a text field's placeholder while the field is selected.</summary>
public sealed class PlaceholderHider : Component
{
    [Authored] internal TextField input = null!;

    public void OnInputSelect() => input.Placeholder.SetActive(false);

    public void OnInputDeselect()
    {
        if (input.Text.Length == 0)
            input.Placeholder.SetActive(true);
    }

    protected override void OnCreate()
    {
        input.OnSelect.AddListener(_ => OnInputSelect());
        input.OnDeselect.AddListener(_ => OnInputDeselect());
    }
}
