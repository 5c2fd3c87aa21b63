namespace Borlex.User;

public sealed partial class UserBank
{
    public static void MakeBuyButton(ButtonTextIcon? button, UserBankItem? bankItem, Action? onClick) =>
        MakeBuyButton(button, button?.Icon, bankItem, onClick);

    public static void MakeBuyButton(ButtonText? button, Image? currencyIcon, UserBankItem? bankItem, Action? onClick) =>
        MakeBuyButton(button, button?.TextField, currencyIcon, bankItem, onClick);

    /// <summary>Shows a position's price on a button and makes the click its only action. Prices are text, so the icon is hidden.</summary>
    public static void MakeBuyButton(BasicButton? button, TextLabel? text, Image? currencyIcon, UserBankItem? bankItem, Action? onClick)
    {
        if (!button.Exists() || bankItem == null)
            return;

        button.SetOnDownCallback(null);
        button.SetOnClick(onClick);
        currencyIcon.OrNull()?.SceneObject.SetActive(false);
        text?.Text = bankItem.Label;
    }
}
