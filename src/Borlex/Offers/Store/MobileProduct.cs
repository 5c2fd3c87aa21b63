/*
 * Shows a store product as the game's IStoreProduct, with empty texts and a default currency where
 * the product or its metadata is missing.
 */
namespace Borlex.Offers;

/// <summary>A product that the store sells.</summary>
public sealed class MobileProduct(StoreProduct? product) : IStoreProduct
{
    public const string DEFAULT_CURRENCY = "USD";

    public string Price => CurrencyCodeMapper.CheckCurrencies(product?.Metadata?.PriceText ?? "");

    /// <summary>
    /// Needs a subscription: on iPhone that is enough, on Android the metadata must also name a
    /// trial period.
    /// </summary>
    public bool HasTrial => product is { Definition.IsSubscription: true } && Device.Info.Platform switch
    {
        RuntimePlatform.IPhone => true,
        RuntimePlatform.Android => !string.IsNullOrEmpty(product.Metadata?.FreeTrialPeriod),
        _ => false,
    };

    public string Currency => product?.Metadata?.CurrencyCode ?? DEFAULT_CURRENCY;

    public string Description => product?.Metadata?.Description ?? "";

    public string Title => product?.Metadata?.Title ?? "";
}
