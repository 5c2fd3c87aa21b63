namespace Borlex.Offers;

/// <summary>The signed order in the payload of an Android receipt.</summary>
public sealed record GooglePlayReceiptData([JsonProperty("json")] string? Data, [JsonProperty("signature")] string? Signature);

/// <summary>The payload of an iOS receipt.</summary>
public sealed record AppStoreReceiptData(string? Data);

/// <summary>The payload of a Windows store receipt.</summary>
public sealed record WindowsStoreReceiptData(string? Data);

/// <summary>The payload of a receipt on the desktop.</summary>
public sealed record EditorReceiptData(string? Data);
