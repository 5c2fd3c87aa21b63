/*
 * Shows an item with its count and labels its button by the kind of item. A tap on a choose
 * container opens the choice window, and a tap on a chest key leads to the shop.
 */
namespace Borlex.UI;

/// <summary>An item of the inventory, with a button where it can be used.</summary>
public sealed class InventoryItemView : Component
{
    [Authored] internal ItemCountView _itemCountView = null!;
    [Authored] internal ButtonText _button = null!;

    public void Init(Item item)
    {
        _itemCountView.SetItemCount(item.UserItemCount());
        _button.Text = GetButtonText(item) ?? "";
        // Items without a label get an empty text, which hides the button.
        _button.SetActive(_button.Text.Length > 0);
        _button.SetOnClick(() => OnClick(item));
    }

    private static string? GetButtonText(Item item) => item switch
    {
        { IsChestKey: true } => Utils.Localize("use"),
        { IsChooseContainer: true } or { IsShopChest: true } or { IsEquipmentContainer: true } => Utils.Localize("open"),
        _ => null,
    };

    private static void OnClick(Item item)
    {
        if (item.IsChooseContainer)
        {
            ChooseContainerWindow.OfUse(item);
        }
        else if (item.IsChestKey)
        {
            // The shop is a tab of the main menu, so the open screens are told to close first.
            Game.Windows.CloseAllScreensPromise();
            Game.HUD.Content?.MainMenu.OpenTab<ShopScreen>()?.View.ScrollToItemWithKey(item);
        }
    }
}
