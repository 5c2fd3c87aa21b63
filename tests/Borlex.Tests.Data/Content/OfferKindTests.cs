using Borlex.StandIns;

namespace Borlex.Tests.Data;

public sealed class OfferKindTests
{
    /// <summary>The game passes over a kind that it half knows, so that a newer server cannot break it; this is where that shows.</summary>
    [Fact]
    public void Every_kind_that_the_stand_in_runs_is_declared_and_has_windows_with_showcases()
    {
        using var game = GameHost.Veteran();
        var showcased = Showcase.All.Select(showcase => showcase.Name.Split('_')[0]).ToHashSet();

        var problems = OfferSchedule.Load().Offers.Select(offer => offer.Type ?? "").Distinct()
            .SelectMany(type => ProblemsOf(game, type, showcased).Select(problem => $"offer type \"{type}\": {problem}")).ToList();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    private static IEnumerable<string> ProblemsOf(GameHost game, string type, HashSet<string> showcased)
    {
        if (UserOffers.CreateOfferInstance(0, type) == null || !OfferDataUpdater.TryGetHandler(new BaseApiResponse(), type, out _))
            yield return "it is not declared in OfferKinds, so the game has no model and no updater for it";

        game.StartOffers(type);
        if (Game.User.Offers.GetByType(type, activeOnly: true) is not { } offer)
        {
            yield return "it does not start";
            yield break;
        }

        foreach (var (kind, window) in new[] { ("start window", offer.ShowStartWindow()), ("window", offer.ShowWindow()) })
        {
            // A window whose template is missing opens as none; the lint names the template.
            if (window == null)
                yield return $"its {kind} does not open";
            else if (!showcased.Contains(window.GetType().Name))
                yield return $"its {kind}, {window.GetType().Name}, has no showcase";
        }

        game.CloseWindows();
    }
}
