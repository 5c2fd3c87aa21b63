/*
 * Builds the banner of a chest from a timed offer or from a group of bank packs; Offer, read from
 * the group, tells the two apart. The Init that takes a buy handler stores it and then runs the
 * override, which fills the banner, the help button and the guaranteed prizes. A tap on a card
 * goes to the stored handler together with the card's shop item.
 */
namespace Borlex.UI;

/// <summary>The banner of a chest with guaranteed prizes: the standing one, or that of a timed offer.</summary>
public sealed class ShopCrateChestGroupView : ShopBannerGroupView
{
    private const int GUARANTEES_SHOWN = 2;

    [Authored] internal CrateOfferIconView _offerIcon = null!;
    [Authored] internal BasicButton _helpButton = null!;
    [Authored] internal ShopPackView[] _viewTemplates = [];
    [Authored] internal CrateItemView _crateTemplate = null!;
    [Authored] internal Image _background = null!;
    /// <summary>Backgrounds by the type of the offer.</summary>
    [Authored] internal Dictionary<string, Sprite> _skins = [];

    private Action<ShopPackView, ShopItem>? onShopItemBuyClick;

    public UserOfferShopChest? Offer => (Group as ShopChestGroup)?.Offer;

    protected override bool NeedShowSubCaption => Offer != null;

    public void Init(ShopView shop, PackGroup group, Action<ShopPackView, ShopItem> onBuy)
    {
        onShopItemBuyClick = onBuy;
        Init(shop, group);
    }

    public override void Init(ShopView shop, PackGroup group)
    {
        base.Init(shop, group);
        _offerIcon.SetItem(Offer?.GetMainItem());

        // An offer without featured items, or no offer, falls back to the super equipment. The
        // help button hides when that list is empty too.
        var preview = Offer?.GetInfoItems() is { Count: > 0 } featured ? featured : GetSuperEquipment();
        _helpButton.SetActive(preview.Count > 0);
        _helpButton.SetOnClick(() => EquipmentInfoWindow.Of(preview));

        CreateItems(group);
        _background.Sprite = _skins.GetValueOrDefault(Offer?.Type ?? "") ?? _background.Sprite;
    }

    /// <summary>
    /// An offer sells shop items that have no bank pack, so its cards go through the ShopItem
    /// overload of Init and their BankPack stays null.
    /// </summary>
    protected override List<ShopPackView> CreateViews() => Offer == null
        ? base.CreateViews()
        : CreateCards(
            Offer.ShopItems?.OfType<ShopItem>() ?? [],
            (index, _) => GetViewTemplate(index, null),
            (card, shopItem) => card.Init(shopItem, () => OnBuyClick(card)));

    /// <summary>
    /// An index past the end takes the first template: with two templates, index 2 gets template 0.
    /// An empty array gives null.
    /// </summary>
    protected override ShopPackView? GetViewTemplate(int index, UserBankPackItem? pack) =>
        _viewTemplates.ElementAtOrDefault(index) ?? _viewTemplates.FirstOrDefault();

    protected override void OnBuyClick(ShopPackView card)
    {
        if (card.ShopItem is { } shopItem)
            onShopItemBuyClick?.Invoke(card, shopItem);
    }

    private static List<EquipmentItem> GetSuperEquipment() =>
    [
        .. from item in Game.Static.Items.Equipment
           where item.Class == EquipmentClass.Super && item.Rank == Game.Settings.MinSRank
           orderby item.Type
           select EquipmentItem.FromItem(item),
    ];

    private void CreateItems(PackGroup group)
    {
        // The first shop item found decides whose guarantees are shown; packs without one are null
        // here, and OfType drops them.
        var sold = (Offer?.ShopItems ?? group.Packs.Select(pack => pack.ShopItem)).OfType<ShopItem>().FirstOrDefault()?.BuyItem;
        // The template stays hidden even when no chest is found, and each copy is switched on
        // after its Init.
        _crateTemplate.SetActive(false);
        if (sold is not { IsShopChest: true } || Game.Static.Shop.GetChestByItem(sold) is not { } chest)
            return;
        foreach (var position in Enumerable.Range(0, GUARANTEES_SHOWN))
        {
            var crate = _crateTemplate.Instantiate(_crateTemplate.SceneObject.Parent);
            crate.Init(sold, chest, position, key => _hint.Show(crate.SceneObject, null, group.GetHintText(position, key), []));
            crate.SetActive(true);
        }
    }
}
