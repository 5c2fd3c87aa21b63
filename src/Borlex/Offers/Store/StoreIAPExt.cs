namespace Borlex.Offers;

/// <summary>Reads the receipt of a store product.</summary>
public static class StoreIAPExt
{
    /// <summary>None when there is no receipt, or it cannot be read.</summary>
    public static PurchaseReceipt? GetPurchaseReceipt(this StoreProduct product)
    {
        if (product.Receipt is { Length: > 0 } text)
            return PurchaseReceipt.Parse<PurchaseReceipt>(text);
        GameLogger.Info($"GetPurchaseReceipt: PurchaseReceipt for {product.Id} is null");
        return null;
    }
}
