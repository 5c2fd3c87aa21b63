/*
 * Carries the purchase of a piggy bank through the store; OnConfirm requests the content, closes
 * the piggy bank's window, shows the reward and then offers the next bank.
 */
namespace Borlex.Offers;

/// <summary>The purchase of a piggy bank's content.</summary>
public sealed class PiggyBankMetaPayment(int offerId, UserBankItem? bankItem) : MetaPayment(bankItem)
{
    public const string TYPE = "pb";

    public override string Type => TYPE;

    [JsonProperty("oid")]
    public int OfferId { get; private set; } = offerId;

    public override Promise OnConfirm()
    {
        var window = Game.Windows.GetOpenWindow<PiggyBankWindow>();
        return Game.ServiceProvider.Perform(new PiggyBankBuyOperation(OfferId)).Then(response =>
        {
            if (window.Exists())
                window.Close();
            // The next bank waits until the reward window is closed; without a reward it is not
            // offered at all.
            if (response.Reward is { Count: > 0 } reward)
                GetRewardWindow.Of(reward)?.ClosePromise.Then(OfferNextBank);
        });
    }

    /// <summary>
    /// Gives null when no piggy bank is active, and the chain then ends there.
    /// </summary>
    private static Promise? OfferNextBank() =>
        Game.User.Offers.GetByType(ServerOfferPiggyBank.TYPE, activeOnly: true)?.TryShowStartWindow();
}
