namespace Borlex.UI;

/// <summary>Two energy refills: one for currency, dearer with each of the day's purchases, and one for an advert.</summary>
public sealed class BuyEnergyWindow : AbstractWindow
{
    private const int UNKNOWN_COUNT = -1;

    [Authored] internal TextLabel _title = null!;
    [Authored] internal EnergyBuyItem _rowTemplate = null!;
    [Authored] internal UiRect _content = null!;

    public static BuyEnergyWindow? Of() => Game.Windows.ScreenChange<BuyEnergyWindow>(action: window => window.Init());

    private static int GetRemaining(ShopItem refill) =>
        refill.IsAd ? Game.User.Ads.GetUserAdPoint(refill.AdvertId)?.Count ?? UNKNOWN_COUNT : Game.User.Settings.EnergyBuyRemainings;

    private void Init()
    {
        _title.Text = Utils.Localize("buy_energy_title");
        foreach (var refill in Game.Settings.EnergyRefillPositions.OfType<ShopItem>())
        {
            var row = _rowTemplate.Spawn(_content);
            row.Init(refill, () => GetRemaining(refill), () => Buy(refill, row).Then(Close).Finally(() => row.OrNull()?.UpdateVisual()));
        }

        _rowTemplate.SetActive(false);
    }

    // The purchase itself credits the energy; there is no item left to use.
    private Promise Buy(ShopItem refill, EnergyBuyItem row)
    {
        if (refill.IsAd)
            return RewardedAdvert.Buy(refill, row);

        var remaining = GetRemaining(refill);
        if (remaining > 0)
            return Game.User.Shop.BuyItem(refill).Then(() => { Game.User.Settings.EnergyBuyRemainings = remaining - 1; }).Finally(Close);

        Utils.ShowFloatingText(row.SceneObject, Utils.Localize("no_remaining"));
        return Promise.Rejected();
    }
}
