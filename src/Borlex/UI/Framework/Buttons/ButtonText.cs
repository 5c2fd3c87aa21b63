namespace Borlex.UI;

// TODO: the captioned button.
public class ButtonText : BasicButton
{
    public string Text { get; set; } = "";
}
