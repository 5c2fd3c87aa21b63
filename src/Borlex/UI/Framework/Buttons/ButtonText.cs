namespace Borlex.UI;

// TODO: the captioned button.
public class ButtonText : BasicButton
{
    [Authored] public TextLabel TextField { get; internal set; } = null!;

    public string Text { get; set; } = "";
}
