namespace Borlex.UI;

// TODO: the shop page.
public sealed class ShopScreen : AbstractScreen
{
    public ShopView ShopView { get; set; } = null!;

    public override string Name => "shop";

    public override bool IsAvailable => Game.Checks.IsShopAvailable;
}
