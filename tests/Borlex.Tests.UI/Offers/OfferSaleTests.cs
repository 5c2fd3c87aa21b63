using Borlex.StandIns;
using Newtonsoft.Json.Linq;

namespace Borlex.Tests.UI;

/// <summary>
/// Every kind of the stand-in's offers that sells bank positions, bought through the store. A kind that is only half added still
/// runs and shows, and its purchase fails only after a restart or in a store that answers late; this names what it lacks.
/// </summary>
public sealed class OfferSaleTests : OfferTest
{
    private static BaseApiResponse LocalData => Game.MobileServiceProvider.Local.Data;

    [Fact]
    public void Every_kind_that_sells_has_its_products_and_a_purchase_that_outlives_the_offer_and_delivers()
    {
        var selling = PositionsByKind();
        Host.StartOffers([.. selling.Keys]);
        Play(minutes: 60);

        var problems = selling.SelectMany(kind => ProblemsOf(kind.Key, kind.Value).Select(problem => $"offer type \"{kind.Key}\": {problem}"))
            .ToList();

        Assert.NotEmpty(selling);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    // The bank positions that the schedule's entries of each kind name, in their records and variants.
    private static Dictionary<string, List<int>> PositionsByKind() => OfferSchedule.Load().Offers
        .GroupBy(offer => offer.Type ?? "")
        .Select(kind => (kind.Key, Positions: kind.SelectMany(offer => offer.Variants.Append(offer.Record)).Descendants().OfType<JProperty>()
            .Where(member => member is { Name: "pos", Value.Type: JTokenType.Integer }).Select(member => (int)member.Value).Distinct().ToList()))
        .Where(kind => kind.Positions.Count > 0)
        .ToDictionary(kind => kind.Key, kind => kind.Positions);

    private IEnumerable<string> ProblemsOf(string type, List<int> positions)
    {
        // A product that the stand-in store's list lacks is named by StorePurchaseTests.
        foreach (var position in positions.Where(position => Game.User.Bank.GetById(position) == null))
            yield return $"no bank position {position}";

        if (!Purchases.TryGetValue(type, out var purchase))
        {
            yield return $"no row in {nameof(OfferTest)}.{nameof(Purchases)}, which says how it is bought";
            yield break;
        }

        var offer = Offers.GetByType(type, activeOnly: true)!;
        var open = LocalData.MetaPayments?.Keys.ToHashSet() ?? [];
        purchase();
        Host.Run(1f);
        if (GameHost.Store.Dialog is not { } dialog)
        {
            yield return "its purchase brings up no store dialog";
            yield break;
        }

        var purpose = LocalData.MetaPayments?.Single(entry => !open.Contains(entry.Key)).Value.MetaPayment;
        if (MetaPayment.GetPaymentType(purpose?.Type) is var read && (read == typeof(DefaultMetaPayment) || read != purpose?.GetType()))
            yield return $"its purpose \"{purpose?.Type}\" is read back as {read.Name}, so the purchase is lost at the next start: "
                + $"its entry in {nameof(OfferKinds)} needs the Payment of {purpose?.GetType().Name} with that tag";
        if (!LocalData.IsBeingPaidFor(offer.Id))
            yield return $"the Payment of its entry in {nameof(OfferKinds)} does not give the offer's id, so the offer's record may end "
                + "before the store has answered";

        var errors = Host.Errors.Count();
        Host.Tap(dialog.ConfirmButton!);
        Host.Run(1f);
        if (Game.Windows.GetOpenWindow<GetRewardWindow>() == null)
        {
            yield return $"its paid purchase delivers nothing: the handler of the operation that {purpose?.GetType().Name}.OnConfirm "
                + $"performs needs a row in the Handlers of its entry in {nameof(OfferKinds)} "
                + $"({string.Join("; ", Host.Errors.Skip(errors).Select(e => e.Message))})";
        }

        Host.CloseWindows();
    }
}
