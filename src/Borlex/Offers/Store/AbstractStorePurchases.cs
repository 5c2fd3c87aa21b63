namespace Borlex.Offers;

// TODO: the store side of a purchase.
public abstract class AbstractStorePurchases
{
    public abstract IStoreProduct? GetProduct(string productId);

    public void MakePurchase(UserBankItem bankItem, string? referrer, IReadOnlyDictionary<string, object?>? referrerParams) { }

    public void OnGameLoad() { }

    public Promise StartInitialize() => Promise.Resolved();
}
