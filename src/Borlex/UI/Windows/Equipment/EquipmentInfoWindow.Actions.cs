namespace Borlex.UI;

public sealed partial class EquipmentInfoWindow
{
    [Authored] internal ButtonText _recycleButton = null!;
    [Authored] internal ButtonText _equipButton = null!;
    [Authored] internal ButtonText _equipGreenButton = null!;
    [Authored] internal ButtonText _levelUpButton = null!;
    [Authored] internal ButtonText _maxLevelUpButton = null!;

    /// <summary>The equip button in use: the green one for a piece that is better than the worn one.</summary>
    public ButtonText EquipButton => _equipButton;

    private void InitButtons(EquipmentItem piece, bool showButtons)
    {
        Setup(_recycleButton, showButtons, "recycle", () => Recycle(piece));
        Setup(_levelUpButton, showButtons && piece.IsEquipped, "eq_lvlup", () => LevelUp(piece, toMax: false));
        Setup(_maxLevelUpButton, showButtons && piece.IsEquipped, "eq_max_lvlup", () => LevelUp(piece, toMax: true));

        _equipButton.SetActive(false);
        _equipGreenButton.SetActive(false);
        if (piece.NeedNotifToEquip)
            _equipButton = _equipGreenButton;
        _equipButton.SetActive(showButtons);

        static void Setup(ButtonText button, bool shown, string key, Action onClick)
        {
            button.SetActive(shown);
            button.Bind(key, onClick);
        }
    }

    private void UpdateButtons(EquipmentItem piece)
    {
        _recycleButton.SetLock(!piece.CanRecycle, touchable: true);
        _equipButton.Text = Utils.Localize(piece.IsEquipped ? "unequip" : "equip");
        _equipButton.SetOnClick(() => SetEquipped(piece, !piece.IsEquipped));
        ShowAffordable(_levelUpButton, piece);
        ShowAffordable(_maxLevelUpButton, piece);
    }

    // Short of coins or of scrolls, the button looks the same; short of coins only, a tap still leads to the coin shop.
    private static void ShowAffordable(ButtonText button, EquipmentItem piece)
    {
        button.SetLock(!piece.CanLevelUp);
        button.Touchable = piece.CanLevelUpWithoutMoney;
    }

    private void LevelUp(EquipmentItem piece, bool toMax)
    {
        if (piece is { CanLevelUpWithoutMoney: true, CanLevelUp: false })
        {
            ModalShopSmallWindow.Of();
            return;
        }

        Game.Sound.EquipLevelUp();
        Game.User.Equipment.LevelUp(piece, toMax);
        UpdateVisual();
    }

    private void SetEquipped(EquipmentItem piece, bool value)
    {
        if (value)
            Game.Sound.Equip();
        else
            Game.Sound.Unequip();
        Game.User.Equipment.SetEquipped(piece, value).Then(refund =>
        {
            // Levels are lost on every change of slot, so the player is told what they gave back.
            if (refund.Count > 0)
                GetRewardWindow.Of(refund, Utils.Localize("equip_refund_title"), Utils.Localize("equip_refund_desc"));
        });
        Close();
    }

    private void Recycle(EquipmentItem piece)
    {
        if (!piece.CanRecycle)
        {
            Utils.ShowFloatingText(_recycleButton.SceneObject, Utils.Localize("no_recycle"));
            return;
        }

        Close();
        EquipmentRecycleWindow.Of(piece);
    }
}
