namespace Borlex.Engine;

/// <summary>Why a store did not start, or did not sell.</summary>
public enum StoreFailure
{
    PurchasingUnavailable,
    ProductUnavailable,
    ExistingPurchasePending,
    UserCancelled,
}
