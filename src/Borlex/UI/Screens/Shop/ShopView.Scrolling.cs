/*
 * Finds a card or group by pack, item, key or offer and scrolls the list to it. The ScrollTo
 * methods differ in their search and end in ScrollToGroup, which takes null for no match. They
 * search the groups drawn at that moment, so they find nothing before DrawPanels has run.
 */
namespace Borlex.UI;

// Leading the player to a group. Each promise resolves when the list has arrived, or at once when there is no such group.
public partial class ShopView
{
    private const float SCROLL_TIME = 0.3f;
    private const int LAYOUT_FRAMES = 2;

    public ShopPackView? GetViewByItem(UserBankPackItem pack) =>
        groups.SelectMany(group => group.Cards).FirstOrDefault(card => card.BankPack == pack);

    /// <summary>The first group that sells the item by itself, and not for an advert.</summary>
    public AbstractShopGroupView? FindGroupWithItem(Item item) => FindGroup(card =>
        card.BankPack is { IsAd: false, Items: [{ Item: { } sold }] } && (sold == item || (item.IsMoney1 && sold.IsPatrolGold)));

    public Promise ScrollToItem(Item item) => ScrollToGroup(FindGroupWithItem(item));

    /// <summary>
    /// The shop item's price is compared first, and the pack's own only when that is missing.
    /// </summary>
    public Promise ScrollToItemWithKey(Item keyItem) =>
        ScrollToGroup(FindGroup(card => (card.ShopItem?.Price ?? card.BankPack?.Price)?.Item == keyItem));

    public Promise ScrollToOffer(UserOfferShopChest offer) =>
        ScrollToGroup(groups.OfType<ShopCrateChestGroupView>().FirstOrDefault(group => group.Offer == offer));

    public Promise ScrollToShopPackView(ShopPackView? card) => ScrollToGroup(FindGroup(other => other == card));

    public Promise ScrollToGroup(AbstractShopGroupView? group)
    {
        if (!group.Exists())
            return Promise.Resolved();
        if (!Game.IsInGame)
            Game.Windows.CloseAllScreensPromise();
        return Utils.NextFrame(LAYOUT_FRAMES).Then(() =>
        {
            // A rebuild may have destroyed the group during the wait.
            if (!group.Exists())
                return null;
            var content = _scroll.Content;
            // Aims at the group's top edge but no further than the content can scroll: 2000 of
            // content in a viewport of 800 allows 1200, so a group at 1500 stops at 1200. Content
            // shorter than the viewport gives 0.
            var top = MathF.Min(-group.UiRect.OffsetMax.Y, MathF.Max(content.Height - _scroll.Viewport.Height, 0f));
            _scroll.StopMovement();
            return content.TweenAnchoredY(top, SCROLL_TIME).SetEase(Ease.InOutSine).SetLink(this).ToPromise();
        });
    }

    private AbstractShopGroupView? FindGroup(Predicate<ShopPackView> hasCard) => groups.Find(group => group.Cards.Exists(hasCard));
}
