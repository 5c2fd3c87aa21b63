/*
 * Builds the shop list from the available bank packs and the active chest offers. UpdateContent
 * clears the list, waits for the store and then runs DrawPanels, which turns each PackGroup from
 * GetAllToShow into a view under the scroll content. This happens on enabling and on each bank
 * update while enabled. The views are kept in groups, which the scrolling methods search.
 */
namespace Borlex.UI;

/// <summary>The list of the shop: groups of cards, built afresh whenever the bank changes.</summary>
public partial class ShopView : Component
{
    [Authored] internal ScrollView _scroll = null!;
    [Authored] internal ShopItemsGroupView _groupTemplate = null!;
    [Authored] internal ShopItemsGroupView _chapterKitsGroupTemplate = null!;
    [Authored] internal ShopCrateChestGroupView _crateChestGroupTemplate = null!;
    [Authored] internal ShopNoAdsGroupView _noAdsGroupTemplate = null!;

    private readonly List<AbstractShopGroupView> groups = [];
    private Promise? _storeWait;

    public virtual bool NeedGroupTitle => true;

    public void UpdateContent()
    {
        // Comes before the pending check because DrawPanels only adds; groups left over would
        // appear twice.
        Clear();
        // The wait already running will draw the list when it ends, so updates that arrive
        // meanwhile need no wait of their own.
        if (_storeWait is { IsPending: true })
            return;
        _storeWait = Game.Mobile.Purchases.ShowLoaderAndWaitForInitAndRefresh();
        _storeWait.Then(DrawPanels);
    }

    /// <summary>Shows either the list or, offline, the notice that stands for it.</summary>
    public void ShowIfOnline(TextHolder noConnectionPanel)
    {
        var isOnline = Game.Checks.HasConnect(false);
        SceneObject.SetActive(isOnline);
        noConnectionPanel.SetActive(!isOnline);
    }

    /// <summary>In the order of their first packs.</summary>
    protected static IEnumerable<PackGroup> ToGroups(Func<UserBankPackItem, bool> isListed) =>
        Game.User.BankPacks.GetAvailable()
            .Where(isListed)
            .OrderBy(pack => pack.SortingIndex)
            .GroupBy(pack => pack.GroupId, (id, packs) => new PackGroup(id, [.. packs]));

    protected virtual IEnumerable<PackGroup> GetAllToShow()
    {
        // In a level the shop opens for a lack of gems, so it shows only the ways to get some.
        if (Game.IsInGame)
            return ToGroups(pack => pack.Price?.Item?.IsMoney2 != true && pack.Items.Exists(entry => entry.Item is { IsMoney2: true }));

        Game.User.Offers.TryGetAllByType<UserOfferShopChest>(out var offers, activeOnly: true);
        // The pack that removes adverts drops out once they are removed. The sort is stable, so at
        // an equal index pack groups stand before offers.
        return ToGroups(pack => pack.BankItem?.BuyItemCount?.Item is not { IsNoAds: true } || !Game.User.Ads.IsNoAdsBought.CurrentValue)
            .Concat(offers.Select(offer => new ShopChestGroup(offer)))
            .OrderBy(group => group.SortingIndex);
    }

    protected override void OnEnable()
    {
        UpdateContent();
        // Held only while enabled; updates missed in between are made up for by the rebuild on
        // enabling.
        Game.User.Bank.Updated += UpdateContent;
        _scroll.StopMovement();
        // Returns to the top, after the stop, so that leftover movement does not carry the list
        // away again.
        _scroll.Content.AnchoredPosition = _scroll.Content.AnchoredPosition with { Y = 0f };
    }

    protected override void OnDisable() => Game.User?.Bank?.Updated -= UpdateContent;

    /// <summary>
    /// The time comes as a function so that each timer call reads it afresh instead of repeating
    /// the first value.
    /// </summary>
    private static void ShowTimeLeft(AbstractShopGroupView view, Func<string> timeLeft) =>
        view.SetOnTimer(() => view.SubCaption.Text = Utils.Localize("update_time", timeLeft()));

    private void Clear()
    {
        groups.DestroyAll();
    }

    private void DrawPanels()
    {
        // The wait for the store can outlast this view.
        if (!this.Exists())
            return;

        // Each price and count lays its row out at once, which would lay out the whole list once a card.
        Layout.Batched(() =>
        {
            groups.AddRange(GetAllToShow().Select(CreateGroupView));
            Layout.Rebuild(_scroll.Content);
        });
    }

    /// <summary>
    /// Picks the template by the kind of group and wires the matching handler: chest cards hand a
    /// ShopItem to BuyShopPosition, the others a bank pack to BuyBankPosition. A group with an
    /// unknown id gets the ordinary template.
    /// </summary>
    private AbstractShopGroupView CreateGroupView(PackGroup group)
    {
        AbstractShopGroupView view = group switch
        {
            ShopChestGroup or { Id: UserBankPacks.CRATE_CHEST_GROUP_ID } =>
                _crateChestGroupTemplate.Instantiate(_scroll.Content).With(chests => chests.Init(this, group, BuyShopPosition)),
            { Id: UserBankPacks.NO_ADS } =>
                _noAdsGroupTemplate.Instantiate(_scroll.Content).With(noAds => noAds.Init(this, group, BuyBankPosition)),
            _ => (group.Id == UserBankPacks.CHAPTER_KITS_GROUP_ID ? _chapterKitsGroupTemplate : _groupTemplate)
                .Instantiate(_scroll.Content).With(packs => packs.Init(this, group, BuyBankPosition)),
        };
        // An offer shows the time to its own end, any other timed group the time to the next day.
        if (group is ShopChestGroup { Offer: var offer })
            ShowTimeLeft(view, () => offer.TimeLeftString);
        else if (group.NeedShowTimer)
            ShowTimeLeft(view, () => Game.User.Settings.TimeLeftToNextDay.GetNumericTime(needHours: true));
        return view;
    }
}
