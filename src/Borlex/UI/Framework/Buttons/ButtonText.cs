/*
 * Passes a caption through to the authored label, and marks the label's parent for layout on each
 * write.
 */
namespace Borlex.UI;

/// <summary>A button with a caption.</summary>
public class ButtonText : BasicButton
{
    [Authored] public TextLabel TextField { get; internal set; } = null!;

    public string Text
    {
        get => TextField.Text;
        set
        {
            TextField.Text = value;
            Layout.MarkDirty(TextField.SceneObject.Parent);
        }
    }
}
