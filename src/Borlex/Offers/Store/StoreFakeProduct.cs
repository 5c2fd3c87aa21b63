namespace Borlex.Offers;

/// <summary>Stands for a product until the store has started.</summary>
public sealed record StoreFakeProduct(string ProductId, string Price) : IStoreProduct
{
    public bool HasTrial => false;

    public string Currency => MobileProduct.DEFAULT_CURRENCY;

    public string Description => "";

    public string Title => "";
}
