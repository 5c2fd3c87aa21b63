/*
 * Opens the inventory, available only while it holds something and the shop is available too.
 */
namespace Borlex.UI;

public sealed class InventoryButton : ButtonWithNotification
{
    public override bool IsAvailable => Game.User.Items.Inventory.Count > 0 && Game.Checks.IsShopAvailable;

    public override bool NeedShowNotification => false;

    public override void OnClick() => InventoryWindow.Of();
}
