namespace Borlex.Offers;

/// <summary>A purchase from the shop. Input is locked from the tap until the store's answer has been handled.</summary>
public sealed class ShopMetaPayment : MetaPayment
{
    public const string TYPE = "shop";
    public const string LOCK_KEY = "bankBuy";

    [JsonProperty("screen")]
    private readonly bool _needScreenReward;

    public ShopMetaPayment()
    {
    }

    public ShopMetaPayment(UserBankItem? bankItem, bool needScreenReward, int x)
        : base(bankItem)
    {
        Game.Locker.Lock(LOCK_KEY);
        _needScreenReward = needScreenReward;
        X = x;
    }

    public override string Type => TYPE;

    /// <summary>The first-purchase multiplier that the pack showed.</summary>
    [JsonProperty("x")]
    public int X { get; private set; }

    public override Promise OnConfirm()
    {
        if (BankItem is { } bankItem)
            Game.User.Bank.AddBuyCount(bankItem);
        return Finish("[Bank] BuySuccess");
    }

    public override Promise OnCancel() => Finish("[Bank] FailedToBuy (Error)");

    private static Promise Finish(string outcome)
    {
        GameLogger.Info(outcome);
        Game.Locker.Unlock(LOCK_KEY);
        return Promise.Resolved();
    }
}
