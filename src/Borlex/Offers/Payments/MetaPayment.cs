namespace Borlex.Offers;

/// <summary>What a store purchase is for. It waits in the local profile until the store has answered, so it survives a restart.</summary>
public abstract class MetaPayment : ServerRecord
{
    protected MetaPayment(UserBankItem? bankItem = null)
    {
        ProductId = bankItem?.ProductId;
        BankId = bankItem?.Id ?? 0;
    }

    [JsonProperty("type")]
    public abstract string? Type { get; }

    [JsonProperty("product_id")]
    public string? ProductId { get; set; }

    [JsonProperty("bank_id")]
    public int BankId { get; set; }

    public UserBankItem? BankItem => Game.User?.Bank?.GetById(BankId);

    /// <summary>The kind of a stored purpose by its tag; an offer's kind declares its own in <see cref="OfferKinds"/>.</summary>
    public static Type GetPaymentType(string? type) => type switch
    {
        ShopMetaPayment.TYPE => typeof(ShopMetaPayment),
        PassMetaPayment.TYPE => typeof(PassMetaPayment),
        PeriodOfferMetaPayment.TYPE => typeof(PeriodOfferMetaPayment),
        _ => OfferKinds.ByPaymentTag(type)?.Payment?.Type ?? typeof(DefaultMetaPayment),
    };

    /// <summary>Delivers the purpose once the position's goods are credited; rejects when it could not be delivered.</summary>
    public abstract Promise OnConfirm();

    public virtual Promise OnCancel() => Promise.Resolved();
}
