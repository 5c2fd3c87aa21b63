namespace Borlex.UI;

// TODO: the floating text.
public sealed class FloatingText : Component
{
    public bool FadeIn { get; set; }

    public string? Text { get; set; }
}
