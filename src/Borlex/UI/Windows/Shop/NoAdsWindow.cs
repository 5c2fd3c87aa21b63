/*
 * Offers the removal of adverts, with a list of what a day's adverts would yield. Init finds the
 * bank item on sale and fills the list from GetNoAdsReward, which is static and can be used
 * without the window. Buy relies on the item that Init stored.
 */
namespace Borlex.UI;

/// <summary>Sells the removal of adverts, and lists what that is worth each day.</summary>
public sealed class NoAdsWindow : AbstractWindow
{
    [Authored] internal TextLabel _title = null!;
    [Authored] internal TextLabel _desc = null!;
    [Authored] internal TextLabel _hintDesc = null!;
    [Authored] internal ItemCountList _rewards = null!;
    [Authored] internal ButtonText _buyButton = null!;
    [Authored] internal TextItemCountsHint _hint = null!;

    private UserBankItem? noAdsBankItem;

    public static NoAdsWindow? Of() => Game.Windows.ScreenChange<NoAdsWindow>(false, window => window.Init());

    /// <summary>What a day's adverts give. Whatever the design data or the server does not offer is left out.</summary>
    public static List<ItemCount> GetNoAdsReward()
    {
        var (user, items) = (Game.User, Game.Static.Items);
        List<ItemCount> reward = [.. user.Patrol.GetPossibleReward(true, Game.Static.Patrol.Data?.QuickEarnings.TimeCount) ?? []];
        // The refill must be an advert position whose advert point has a count above zero. A count
        // of 3 with 20 energy a time adds 60.
        if (Game.Settings.EnergyRefillPositions.FirstOrDefault(position => position is { IsAd: true }) is { } refill
            && user.Ads.GetUserAdPoint(refill.AdvertId) is { Count: > 0 } point)
            reward.Add(new ItemCount(items.Energy, point.Count * refill.Count));
        // Takes the first daily shop slot and the first Money2 entry among the daily packs: 2 a
        // day at 10 each adds 20.
        if (Game.Settings.DailyShopItems is [var slot, ..]
            && user.BankPacks.DailyPacks.SelectMany(pack => pack.Items)
                .FirstOrDefault(entry => entry.Item is { IsMoney2: true }) is { } gems)
            reward.Add(new ItemCount(items.Money2, slot.CountPerDay * gems.Count));
        if (items[Item.BLUE_CHEST_KEY] is { } key)
            reward.Add(key.CreateItemCount(1));
        return reward;
    }

    private void Init()
    {
        _title.Text = Utils.Localize("no_ads_title");
        _desc.Text = Utils.Localize("no_ads_desc");
        _hintDesc.Text = Utils.Localize("no_ads_daily");
        noAdsBankItem = Game.Static.Items.NoAds is { } noAds ? Game.User.Bank.GetAllByItemId(noAds.Id).FirstOrDefault() : null;
        // No item in the static data, or none for it in the bank, leaves null here and hides the
        // button, so Buy is not reached by a click without an item.
        _buyButton.SetActive(noAdsBankItem != null);
        _buyButton.Text = noAdsBankItem?.Label ?? "";
        _buyButton.SetOnClick(Buy);
        _rewards.Init(GetNoAdsReward(), _hint.ShowEntryInfo);
    }

    private void Buy()
    {
        // The window closes right after the purchase is started, without waiting for its result.
        Game.User.Bank.Buy(noAdsBankItem, new ShopMetaPayment(noAdsBankItem, needScreenReward: true, x: 1));
        Close();
    }
}
