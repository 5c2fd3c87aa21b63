namespace Borlex.UI;

// TODO: the energy purchase window.
public sealed class BuyEnergyWindow : AbstractWindow
{
    public static BuyEnergyWindow? Of() => null;
}
