namespace Borlex.UI;

// TODO: the gold rush window.
public sealed class GoldRushOfferWindow : AbstractWindow
{
    public void Refresh() { }

    public IItemDropAnimated? GetItemTarget(Item item) => null;
}
