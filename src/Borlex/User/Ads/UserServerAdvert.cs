namespace Borlex.User;

/// <summary>An advert that the game server wants shown at once. The view is not reported and grants nothing.</summary>
public sealed class UserServerAdvert : ServerRecord
{
    /// <summary>The ad point.</summary>
    [JsonProperty("id", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int Id { get; set; }

    /// <summary>The server action that asked for the advert.</summary>
    [JsonProperty("aid", DefaultValueHandling = DefaultValueHandling.Ignore)]
    public int OfferId { get; set; }

    private UserAdPoint? Point => Game.User.Ads.GetUserAdPoint(Id);

    /// <summary>Resolves when the advert has been shown, closed or skipped; never rejects.</summary>
    public Promise Show() => Point switch
    {
        { IsInterstitial: true } => ShowInterstitial(),
        { IsOfferwall: true } => ShowOfferwall(),
        { IsReward: true } => ShowReward(),
        _ => Promise.Resolved(),
    };

    public Promise ShowInterstitial() => ShowWith(Point?.GetAvailableInterstitialPartner(), (provider, done) =>
    {
        provider.ShowInterstitial(Id, _ => Finish(), Finish);

        void Finish()
        {
            done();
            Game.AdvertisingController.GetStandardReward(Id, null, false, null);
        }
    });

    public Promise ShowOfferwall() =>
        ShowWith(Point?.GetAvailableOfferwallPartner(), (provider, done) => provider.ShowOfferwallAd(Completed(done), done));

    public Promise ShowReward() => Point?.GetAvailableRewardPartner() is { IsRewardAvailable: true } partner
        ? ShowWith(partner, (provider, done) => provider.ShowRewardAd(Id, Completed(done), done))
        : Promise.Resolved();

    private static Promise ShowWith(UserPartnersPoint? partner, Action<AbstractMobileAdvertising, Action> show)
    {
        if (partner?.Partner is not { } provider)
            return Promise.Resolved();

        var shown = new Promise();
        show(provider, () => shown.ResolveOnce());
        return shown;
    }

    private Action<Dictionary<string, object?>?> Completed(Action done) => extraData =>
    {
        Game.AdvertisingController.GetStandardReward(Id, null, false, extraData);
        done();
    };
}
