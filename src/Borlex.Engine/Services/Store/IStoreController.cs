namespace Borlex.Engine;

/// <summary>A store that is ready to sell.</summary>
public interface IStoreController
{
    /// <summary>Every registered product, also those that the store does not sell.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    void FetchAdditionalProducts(IEnumerable<ProductDefinition> definitions, Action onSuccess, Action<StoreFailure> onFailure);

    void InitiatePurchase(string productId);

    /// <summary>Tells the store that the goods were delivered. Until then it keeps the receipt, across restarts.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}
