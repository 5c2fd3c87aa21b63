namespace Borlex.Offers;

// TODO: the client model of the period offers.
public sealed class UserPeriodOffers
{
    public IEnumerable<PeriodOffer> AvailableOffers => [];

    public void Update(ServerPeriodOffers offers) { }
}
