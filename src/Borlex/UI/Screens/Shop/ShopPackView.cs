namespace Borlex.UI;

// TODO: the shop's card.
public class ShopPackView : Component
{
    public BasicButton? Button => null;
}
