/*
 * Fills the banner from the first pack of its group and passes a tap on the buy button straight to
 * the shop's handler. That handler gets null for the card, so it must be able to sell without one.
 */
namespace Borlex.UI;

/// <summary>The banner that sells the removal of adverts. It has no cards.</summary>
public sealed class ShopNoAdsGroupView : ShopBannerGroupView
{
    [Authored] internal ItemCountList _itemsList = null!;
    [Authored] internal ButtonText _buyButton = null!;

    public void Init(ShopView shop, PackGroup group, Action<ShopPackView?, UserBankPackItem> onShopItemBuyClick)
    {
        Init(shop, group);
        // An empty group leaves the button unwired, but the rewards are still listed.
        if (group.Packs is [var noAdsBankItem, ..])
        {
            _buyButton.Text = noAdsBankItem.BankItem?.Label ?? "";
            _buyButton.SetOnClick(() => onShopItemBuyClick(null, noAdsBankItem));
        }

        _itemsList.Init(NoAdsWindow.GetNoAdsReward(), _hint.ShowEntryInfo);
    }

    protected override ShopPackView? GetViewTemplate(int index, UserBankPackItem? pack) => null;

    protected override void OnBuyClick(ShopPackView card)
    {
    }
}
