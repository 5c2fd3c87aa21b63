namespace Borlex.Static;

/// <summary>A product as the store is asked for it.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class BankItem(string id, bool isReal)
{
    private string _id = id;
    private bool _isReal = isReal;

    [JsonProperty("tier")] public int Tier { get; set; }
    [JsonProperty("code")] public string? WstoreCode { get; set; }
    [JsonProperty("s")] public bool IsSubscription { get; set; }

    /// <summary>The store's product id; a bare position gets the settings' prefix.</summary>
    public string Id => _isReal ? _id : Game.Settings.IAPPrefix + _id;

    public static BankItem Of(UserBankItem item) => Of(item, item.ProductId);

    public static BankItem? OfOldPos(UserBankItem item) => item.OldProductId is { Length: > 0 } id ? Of(item, id) : null;

    public void SetId(string id, bool isReal) => (_id, _isReal) = (id, isReal);

    private static BankItem Of(UserBankItem item, string productId) =>
        new(productId, true) { Tier = item.Tier, IsSubscription = item.IsSubscription };
}
