namespace Borlex.Offers;

// TODO: the client model of one pack of a period offer.
public sealed class PeriodOfferPack(PeriodOffer offer)
{
    public PeriodOffer Offer => offer;

    public ItemCount[] Items { get; } = [];

    public bool CanTakeFree => false;
}
