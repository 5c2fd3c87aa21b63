namespace Borlex.Offers;

/// <summary>The purchase of a paid offer of a gold rush.</summary>
public sealed class GoldRushMetaPayment(int offerId, int index, UserBankItem? bankItem) : MetaPayment(bankItem)
{
    public const string TYPE = "gold_rush";

    public override string Type => TYPE;

    // The two keys are the other way round from a period offer's.
    [JsonProperty("id")]
    public int OfferId { get; private set; } = offerId;

    [JsonProperty("oid")]
    public int Index { get; private set; } = index;

    public override Promise OnConfirm()
    {
        var window = Game.Windows.GetOpenWindow<GoldRushOfferWindow>();
        return Game.ServiceProvider.Perform(new GoldRushOfferOperation(OfferId, Index)).Then(response =>
        {
            if (window.Exists())
                window.UpdateVisual();
            if (response.Reward is { Count: > 0 } reward)
                GetRewardWindow.Of(reward);
        });
    }
}
