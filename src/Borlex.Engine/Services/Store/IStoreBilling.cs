namespace Borlex.Engine;

/// <summary>The platform's store, which sells products for real money.</summary>
public interface IStoreBilling
{
    /// <summary>Registers the catalogue. The outcome, and later every purchase, goes to the listener on the main thread.</summary>
    void Initialize(IEnumerable<ProductDefinition> catalogue, IStoreListener listener);
}
