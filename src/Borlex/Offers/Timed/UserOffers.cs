namespace Borlex.Offers;

// TODO: the registry of timed offers.
public sealed class UserOffers : IDisposable
{
    public void Update(ServerOffers records) { }

    public void UpdateActiveOffers(Dictionary<int, ServerActiveOffer> previews) { }

    public void UpdateOfferActions(ServerOfferActions actions) { }

    public AbstractUserOffer? GetByType(string type, bool activeOnly) => null;

    public void Dispose() { }

    public List<AbstractUserOffer> All { get; } = [];

    public AbstractUserOffer? GetById(int id) => null;

    public Promise? TryGetOfferAction() => null;
}
