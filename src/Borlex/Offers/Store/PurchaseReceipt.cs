namespace Borlex.Offers;

/// <summary>The store's receipt of one purchase. Its payload proves a payment, and stays out of the log.</summary>
public sealed class PurchaseReceipt
{
    public string? Store { get; init; }

    public string? TransactionID { get; init; }

    public string? Payload { get; init; }

    /// <summary>What the payment operation carries on this platform; none when the payload lacks it.</summary>
    public (string? Sign, string? Data)? GetProof() => Device.Info.Platform switch
    {
        RuntimePlatform.Android => GetGooglePlayReceiptData() is { } signed ? (signed.Signature, signed.Data) : null,
        RuntimePlatform.IPhone => (null, GetAppStoreReceiptData().Data),
        RuntimePlatform.Desktop => (null, new EditorReceiptData(Payload).Data),
        _ => (null, null),
    };

    public GooglePlayReceiptData? GetGooglePlayReceiptData() => Payload == null ? null : Parse<GooglePlayReceiptData>(Payload);

    public AppStoreReceiptData GetAppStoreReceiptData() => new(Payload);

    public WindowsStoreReceiptData GetWindowsStoreReceiptData() => new(Payload);

    internal static T? Parse<T>(string json)
        where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json);
        }
        catch (JsonException error)
        {
            // The exception's message may quote the receipt.
            GameLogger.Error($"Cannot get {typeof(T).Name}\n{error.GetType().Name}");
            return null;
        }
    }
}
