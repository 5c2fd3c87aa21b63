namespace Borlex.UI;

/// <summary>A button with a caption and a price.</summary>
public class ButtonTextWithPrice : ButtonText
{
    [Authored] public ItemCountView Price { get; internal set; } = null!;

    public void SetPrice(ItemCount? itemCount) => Price.SetItemCount(itemCount);

    /// <summary>Changes only the number.</summary>
    public void SetPrice(int amount) => Price.SetCount(amount);
}
