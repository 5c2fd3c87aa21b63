namespace Borlex.Offers;

// TODO: the rest of a store's product.
public interface IStoreProduct
{
    string Price { get; }
}
