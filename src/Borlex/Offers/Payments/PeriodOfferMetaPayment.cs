/*
 * Carries the purchase of a period offer's pack through the store; OnConfirm performs the same
 * operation that UserPeriodOffers uses for free and advert packs, then shows the reward.
 */
namespace Borlex.Offers;

/// <summary>The purchase of a pack of a period offer.</summary>
public sealed class PeriodOfferMetaPayment(int offerId, int id, UserBankItem? bankItem) : MetaPayment(bankItem)
{
    public const string TYPE = "po";

    public override string Type => TYPE;

    /// <summary>
    /// Purchases still waiting are stored under these keys, so renaming one would lose its id.
    /// </summary>
    [JsonProperty("oid")]
    public int OfferId { get; private set; } = offerId;

    /// <summary>The index of the pack.</summary>
    [JsonProperty("id")]
    public int Id { get; private set; } = id;

    public override Promise OnConfirm()
    {
        var window = Game.Windows.GetOpenWindow<PeriodOffersWindow>();
        return Game.ServiceProvider.Perform(new PeriodOfferBuyOperation(OfferId, Id)).Then(response =>
        {
            // A missing or empty result shows no reward and leaves the window as it is.
            if (response.Result is not { Count: > 0 } reward)
                return;

            GetRewardWindow.Of(reward);
            if (window.Exists())
                window.UpdateVisual();
        });
    }
}
