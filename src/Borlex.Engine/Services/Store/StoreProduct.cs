namespace Borlex.Engine;

/// <summary>A product as the store knows it.</summary>
/// <param name="Metadata">None for a product that the store does not sell.</param>
public sealed record StoreProduct(ProductDefinition Definition, ProductMetadata? Metadata)
{
    public string Id => Definition.Id;

    public bool AvailableToPurchase => Metadata != null;

    /// <summary>Of the purchase that is paid and not yet confirmed.</summary>
    public string? TransactionId { get; set; }

    /// <summary>A JSON object with "Store", "TransactionID" and "Payload". It proves a payment, so it is never logged.</summary>
    public string? Receipt { get; set; }

    public bool HasReceipt => !string.IsNullOrEmpty(Receipt);

    public override string ToString() => Id;
}
