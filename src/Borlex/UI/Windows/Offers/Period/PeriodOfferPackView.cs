/*
 * Adds the rules of period packs to the common card: how a pack is obtained, when its price is
 * unknown and when its advert is not ready. Init fills the card once, and UpdateVisual reads the
 * pack's state again later.
 */
namespace Borlex.UI;

/// <summary>A pack of a period offer.</summary>
public sealed class PeriodOfferPackView : OfferPackView
{
    public PeriodOfferPack? Pack { get; private set; }

    public void Init(PeriodOfferPack pack, TextItemCountsHint? hint)
    {
        (Pack, _hint) = (pack, hint ?? _hint);
        Fill(pack.Items, pack.SaleValue, pack.IsAd, pack.BankPosition,
            pack.IsBank ? () => Game.User.PeriodOffers.BuyPack(pack) : () => TakeReward(pack));
        // This must follow Fill, which sets the caption itself.
        if (pack.IsPriceUnknown)
            Text = "unavailable".Localize();

        UpdateVisual();
    }

    public void UpdateVisual()
    {
        if (Pack == null)
            return;

        SetTaken(Pack.IsTaken);
        // SetTaken sets both Touchable and the dimming from the taken state alone, so the further
        // conditions are applied after it.
        Touchable &= !Pack.IsPriceUnknown;
        SetDimmed(!Touchable || Pack is { IsAd: true, IsAdAvailable: false });
        UpdateNotification();
    }

    public void UpdateNotification() => SetNotification(Pack is { CanTakeFree: true });

    public void TakeReward(PeriodOfferPack pack) => Game.User.PeriodOffers.BuyPack(pack)
        .Then(UpdateVisual)
        .Catch(_ => Utils.ShowFloatingText(SceneObject, "ad_not_loaded".Localize()));
}
