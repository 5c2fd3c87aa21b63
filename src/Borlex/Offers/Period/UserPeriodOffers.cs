namespace Borlex.Offers;

// TODO: the client model of the period offers.
public sealed class UserPeriodOffers
{
    public IEnumerable<object> AvailableOffers => [];

    public void Update(ServerPeriodOffers offers) { }
}
