namespace Borlex.Offers;

// TODO: the client model of a piggy bank.
public sealed class UserOfferPiggyBank(int id, string type) : AbstractUserOffer(id, type)
{
    public Promise ShowDrop(int count) => Promise.Resolved();
}
