using Borlex.StandIns;

namespace Borlex.Harness;

public sealed partial class GameHost
{
    /// <summary>The pretend server's timed offers.</summary>
    public static OffersFeature Offers => Server.Features.OfType<OffersFeature>().Single();

    /// <summary>The schedule's entries of a kind, wherever they stand in it; fails with the kind's name when it has none.</summary>
    public static IReadOnlyList<ScheduledOffer> Scheduled(string type)
    {
        var entries = OfferSchedule.Load().Offers.Where(offer => offer.Type == type).ToList();
        return entries.Count > 0 ? entries : throw NotScheduled(type);
    }

    /// <summary>The running offer of a kind; fails with the kind's name when none runs.</summary>
    public static T Running<T>()
        where T : AbstractUserOffer => Game.User.Offers.GetByType<T>()
            ?? throw new InvalidOperationException($"No {typeof(T).Name} runs: its offer has not started, or it has ended.");

    /// <summary>Has the pretend server start these kinds of offer now, whatever the player's chapter, and run no others.</summary>
    public GameHost StartOffers(params string[] types)
    {
        var offers = OfferSchedule.Load().Offers.Where(offer => types.Contains(offer.Type)).ToList();
        if (types.FirstOrDefault(type => offers.TrueForAll(offer => offer.Type != type)) is { } missing)
            throw NotScheduled(missing);

        Offers.Schedule = new OfferSchedule { Offers = [.. offers.Select(offer => offer with { FromChapter = 1 })] };
        return Sync();
    }

    private static InvalidOperationException NotScheduled(string type) =>
        new($"The offer schedule has no offer of the type \"{type}\".");

    /// <summary>Uploads the action log and fetches the server's side of the player, as a return to the game does.</summary>
    public GameHost Sync()
    {
        Game.MobileServiceProvider.ForceLog();
        RunUntil(() => Game.MobileServiceProvider.PendingLogs.Count == 0);
        Settle(Game.GameReloader.GetServerUserInfo());
        Step();
        return this;
    }
}
