namespace Borlex.Offers;

// TODO: the client model of one period offer.
public sealed class PeriodOffer
{
    public PeriodOfferPack[] Packs { get; } = [];

    public string Title => "";

    public bool CanTakeRewardFree => false;
}
