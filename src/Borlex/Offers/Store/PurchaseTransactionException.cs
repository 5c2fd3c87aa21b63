namespace Borlex.Offers;

/// <summary>A paid purchase could not be completed.</summary>
public sealed class PurchaseTransactionException(string productId, PurchaseTransactionException.Reason reason)
    : Exception($"Purchase {productId} drop with error: {reason}")
{
    public enum Reason
    {
        metaPaymentIsEmpty,
        internalError,
    }
}
