/*
 * Carries the purchase of a pass rank through the store: the stored pass id and rank are all that
 * OnConfirm needs to request the rank, after which it refreshes the passes window.
 */
namespace Borlex.Offers;

/// <summary>The purchase of a pass rank.</summary>
public sealed class PassMetaPayment(int passId, int rank, UserBankItem? bankItem) : MetaPayment(bankItem)
{
    public const string TYPE = "pass";

    public override string Type => TYPE;

    [JsonProperty("pass")]
    public int PassId { get; private set; } = passId;

    [JsonProperty("rank")]
    public int Rank { get; private set; } = rank;

    public override Promise OnConfirm()
    {
        // Looked up before the request; the window may be closed while that runs, hence the Exists
        // check in the answer.
        var window = Game.Windows.GetOpenWindow<PassesWindow>();
        return Game.ServiceProvider.Perform(new PassBuyRankOperation(PassId, Rank)).Then(() =>
        {
            if (window.Exists())
                window.UpdateRank(Rank);
        });
    }
}
