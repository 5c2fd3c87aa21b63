namespace Borlex.Network;

/// <summary>Counts a confirmed store purchase.</summary>
public sealed class BankItemBuyOperation(UserBankItem? bankItem)
    : BaseApiOperation<BankItemBuyOperation.Request, BaseApiResponse>(new() { BankItem = bankItem })
{
    public sealed class Request() : BaseApiRequest("buy_bank_save")
    {
        [JsonProperty("BankItem")]
        public UserBankItem? BankItem { get; init; }
    }
}
