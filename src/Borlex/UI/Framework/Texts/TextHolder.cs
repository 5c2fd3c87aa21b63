namespace Borlex.UI;

/// <summary>Lets a window address a labelled element, such as a badge or a timer, by one reference.</summary>
public class TextHolder : Component
{
    [Authored] internal TextLabel _text = null!;

    public string Text { get => _text.Text; set => _text.Text = value; }
}
