namespace Borlex.UI;

/// <summary>A button together with a label that stands apart from it.</summary>
[Authored]
public sealed record ButtonWithTextLabel(BasicButton Btn, TextLabel Text);
