/*
 * Binds the currency counter and its shop link to the Money2 item.
 */
namespace Borlex.UI;

public sealed class CrystallPanel : CurrencyPanel
{
    public override Item Item => Game.Static.Items.Money2;
}
