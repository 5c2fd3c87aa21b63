using Borlex.StandIns;

namespace Borlex.Harness;

public sealed partial class GameHost
{
    /// <summary>The pretend server's timed offers.</summary>
    public static OffersFeature Offers => Server.Features.OfType<OffersFeature>().Single();

    /// <summary>Has the pretend server start these kinds of offer now, whatever the player's chapter, and run no others.</summary>
    public GameHost StartOffers(params string[] types)
    {
        Offers.Schedule = new OfferSchedule
        {
            Offers = [.. OfferSchedule.Load().Offers.Where(offer => types.Contains(offer.Type))
                .Select(offer => offer with { FromChapter = 1 })],
        };
        return Sync();
    }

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
