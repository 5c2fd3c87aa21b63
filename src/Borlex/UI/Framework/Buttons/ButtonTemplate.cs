namespace Borlex.UI;

/// <summary>The kinds of button that a message box can be given.</summary>
public enum ButtonTemplate
{
    GreenSquareButtonWithText,
    GreenSquareButtonWithIconAndText,
    RedSquareButtonWithText,
    RedSquareButtonWithIconAndText,
}
