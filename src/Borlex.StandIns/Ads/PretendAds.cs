namespace Borlex.StandIns;

/// <summary>What the two pretend ad networks share: the card on screen, and the failures that can be switched on.</summary>
public sealed class PretendAds
{
    internal static readonly AdError NoFill = new(1, "Pretend: no advert to serve");
    internal static readonly AdError Broken = new(2, "Pretend: the advert cannot be shown");

    public HashSet<AdKind> FailingLoads { get; } = [];

    public HashSet<AdKind> FailingShows { get; } = [];

    /// <summary>The advert on screen.</summary>
    public AdvertCard? Card { get; private set; }

    /// <summary>How many cards have been put on screen.</summary>
    public int Shown { get; private set; }

    internal AdReport LoadResult(AdKind kind) =>
        FailingLoads.Contains(kind) ? new AdReport(kind, AdEvent.LoadFailed) { Error = NoFill } : new AdReport(kind, AdEvent.Loaded);

    /// <summary>Plays one advert and reports its course.</summary>
    internal void Play(AdKind kind, Action<AdReport> report)
    {
        if (Card != null || FailingShows.Contains(kind))
        {
            Later.Run(() => report(new AdReport(kind, AdEvent.ShowFailed) { Error = Broken }));
            return;
        }

        var isRewarded = kind != AdKind.Interstitial;
        // As an advert of a real network does, it reports its end once its screen has gone, and the game's is back.
        Card = AdvertCard.Open(Shown++, isRewarded, watched =>
        {
            var card = Card;
            Card = null;
            card?.WhenGone(() =>
            {
                if (watched && isRewarded)
                    report(new AdReport(kind, AdEvent.Rewarded) { RewardName = "reward", RewardAmount = 1 });

                report(new AdReport(kind, AdEvent.Closed));
            });
        });
        Later.Run(() =>
        {
            foreach (var step in (AdEvent[])[AdEvent.Opened, AdEvent.Presented, AdEvent.Impression])
                report(new AdReport(kind, step));
        });
    }
}
