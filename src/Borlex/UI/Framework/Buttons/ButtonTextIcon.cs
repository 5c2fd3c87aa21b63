namespace Borlex.UI;

/// <summary>A button with a caption and an icon.</summary>
public class ButtonTextIcon : ButtonText
{
    [Authored] public Image Icon { get; internal set; } = null!;

    public void SetItemCount(ItemCount itemCount)
    {
        if (itemCount.Item is { } item)
            IconPlacer.LoadItemImage(Icon, item);
        Text = $"{itemCount.Count}";
    }
}
