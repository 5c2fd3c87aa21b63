namespace Borlex.UI;

/// <summary>A group of ordinary packs, each on the card of its type.</summary>
public sealed class ShopItemsGroupView : AbstractShopGroupView
{
    /// <summary>The first one serves every type that is not listed.</summary>
    [Authored] internal OrderedDictionary<ShopCardType, ShopPackView> _viewTemplates = [];

    private Action<ShopPackView, UserBankPackItem>? onBuyClick;

    protected override bool NeedShowSubCaption => Group is { NeedShowTimer: true };

    public void Init(ShopView shop, PackGroup group, Action<ShopPackView, UserBankPackItem> onBuy)
    {
        onBuyClick = onBuy;
        Init(shop, group);
    }

    protected override ShopPackView? GetViewTemplate(int index, UserBankPackItem? pack) =>
        _viewTemplates.GetValueOrDefault(pack?.CardType ?? default) ?? _viewTemplates.Values.FirstOrDefault();

    protected override void OnBuyClick(ShopPackView card)
    {
        if (card.BankPack is { } pack)
            onBuyClick?.Invoke(card, pack);
    }
}
