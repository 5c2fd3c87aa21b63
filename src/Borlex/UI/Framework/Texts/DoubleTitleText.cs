/*
 * Copies the source's text in each late update, so that changes from the same frame's updates are
 * included.
 */
namespace Borlex.UI;

/// <summary>Keeps a second label equal to a source label.</summary>
public sealed class DoubleTitleText : Component
{
    [Authored] internal TextLabel? source;
    [Authored] internal TextLabel? text;

    public void UpdateTexts() => text?.Text = source?.Text;

    protected override void OnCreate()
    {
        source ??= GetComponent<TextLabel>();
        // Needs the source found first, to pass over it.
        text ??= GetComponentsInChildren<TextLabel>().Find(label => label != source);
    }

    protected override void OnLateUpdate() => UpdateTexts();
}
