namespace Borlex.UI;

/// <summary>A text with an icon.</summary>
public class IconTextHolder : TextHolder
{
    [Authored] internal Image _icon = null!;

    public Image Icon => _icon;
}
