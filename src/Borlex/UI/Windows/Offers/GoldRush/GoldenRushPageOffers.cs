/*
 * Spawns a tile for each pack when the page is created, and from then on only updates those tiles:
 * on enabling, after a purchase and through FollowUser.
 */
namespace Borlex.UI;

/// <summary>The gold rush's packs.</summary>
public sealed class GoldenRushPageOffers : AGoldenRushPage
{
    [Authored] internal ItemsAdBankPackView _tileTemplate = null!;

    /// <summary>
    /// Empty until OnPageCreate, so an earlier UpdateVisual has nothing to go through.
    /// </summary>
    private Dictionary<PaymentOffer, ItemsAdBankPackView> _views = [];

    public override bool NeedShowNotification => Offer.CanGetOfferFree;

    public override void UpdateVisual()
    {
        foreach (var (pack, tile) in _views)
        {
            tile.SetTaken(!pack.IsAvailable);
            tile.SetNotification(pack is { IsAvailable: true, IsAdAvailable: true });
            // With none left the text is null, which hides the label.
            tile.SetText(pack.CountLeft > 0 ? "times_left_n".Localize($"{pack.CountLeft}") : null);
        }
    }

    protected override void OnPageCreate()
    {
        _tileTemplate.SetActive(false);
        _views = Offer.PaymentOffers.ToDictionary(pack => pack, pack => _tileTemplate.Spawn().With(tile =>
            tile.Init(pack.BankItem, pack.AdPoint, pack.Items, () => Offer.BuyPaymentOffer(pack).Then(Window.UpdateVisual))));
        Window.FollowUser(UpdateVisual);
    }
}
