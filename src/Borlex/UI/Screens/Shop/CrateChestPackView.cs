namespace Borlex.UI;

/// <summary>The button that opens a number of a banner's chests.</summary>
public sealed class CrateChestPackView : ShopPackView
{
    protected override void Draw()
    {
        base.Draw();
        if (BankPack != null)
            _caption?.Text = BankPack.Title;
        else if (ShopItem != null)
            _caption?.Text = Utils.Localize("open_n", $"{ShopItem.Count}");
    }
}
