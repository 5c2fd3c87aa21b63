namespace Borlex.UI;

// TODO: the shop page.
public sealed class ShopScreen : AbstractScreen
{
    public ShopView ShopView { get; set; } = null!;
}
