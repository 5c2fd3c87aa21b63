/*
 * Decides whether an advert may be shown at one place and which partner serves it. Update takes
 * over the server's record, keeps the old value where a field is null, and clears the dirty mark.
 * The Is properties combine the time gate and the marks with a partner search, and the search
 * gives null on a point of another kind. After SetDirty, rewards, rewarded interstitials and
 * banners stay blocked until the next Update.
 */
namespace Borlex.User;

/// <summary>A place in the game where adverts of one kind may be shown.</summary>
public sealed class UserAdPoint
{
    private const float DEFAULT_DISLINE_SECONDS = 600;

    public UserAdPoint(int id, ServerAd ad)
    {
        Id = id;
        AdvertType = ad.AdvertType;
        Update(ad);
    }

    public int Id { get; }

    /// <summary>
    /// Fixed at construction: Update does not change the kind of an existing point.
    /// </summary>
    public string? AdvertType { get; }

    public int TimeWhenAvailable { get; private set; }

    public List<UserPartnersPoint> Partners { get; private set; } = [];

    /// <summary>Views left. It is only shown: availability does not depend on it.</summary>
    public int Count { get; set; }

    /// <summary>An advert was shown here since the server last described the point.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>The player declined a rewarded interstitial here.</summary>
    public bool IsDislined { get; private set; }

    public bool IsAvailableByTime => GetTimeLeftToAvailable() == 0;

    public bool IsReward => AdvertType == ServerAd.REWARD;

    public bool IsRewardedInterstitial => AdvertType == ServerAd.REWARDED_INTERSTITIAL;

    public bool IsInterstitial => AdvertType == ServerAd.INTERSTITIAL;

    public bool IsOfferwall => AdvertType == ServerAd.OFFERWALL;

    public bool IsBanner => AdvertType == ServerAd.BANNER;

    public bool IsAvailableReward => IsFresh && GetAvailableRewardPartner() != null;

    /// <summary>
    /// Stricter naming hides here: this asks the partner for IsRewardAvailable, while
    /// IsAvailableReward asks for IsRewardPossible.
    /// </summary>
    public bool IsLoadedReward => IsFresh && GetLoadedRewardPartner() != null;

    public bool IsAvailableRewardedInterstitial => IsFresh && !IsDislined && GetAvailableRewardedInterstitialPartner() != null;

    public bool IsLoadedRewardedInterstitial => IsFresh && !IsDislined && GetLoadedRewardedInterstitialPartner() != null;

    public bool IsAvailableBanner => IsFresh && GetAvailableBannerPartner() != null;

    /// <summary>An interstitial point stays available after a view.</summary>
    public bool IsAvailableInterstitial => IsAvailableByTime && GetAvailableInterstitialPartner() != null;

    private bool IsFresh => IsAvailableByTime && !IsDirty;

    public void Update(ServerAd ad)
    {
        TimeWhenAvailable = ad.Time ?? TimeWhenAvailable;
        Count = ad.Count ?? Count;
        // Null keeps the old partners, but an empty list clears them. The partner objects are
        // built anew, so one kept from before an update is no longer in the list.
        Partners = ad.Partners?.ConvertAll(partner => new UserPartnersPoint(this, partner)) ?? Partners;
        // IsDislined is left alone, so a server update does not lift a decline before its delay
        // ends.
        IsDirty = false;
    }

    /// <summary>
    /// With the point available at 1000, a time of 940 gives 60, and 1000 or later gives 0, the
    /// value IsAvailableByTime tests for.
    /// </summary>
    public long GetTimeLeftToAvailable() => Math.Max(0, TimeWhenAvailable - GameTime.Now);

    public UserPartnersPoint? GetPartner(string name) => Partners.Find(partner => partner.PartnerName == name);

    /// <summary>
    /// The partner searches look at kind and partner only, so a caller that needs the time gate or
    /// the marks must check them too.
    /// </summary>
    public UserPartnersPoint? GetAvailableRewardPartner() => Pick(IsReward, static partner => partner.IsRewardPossible);

    public UserPartnersPoint? GetLoadedRewardPartner() => Pick(IsReward, static partner => partner.IsRewardAvailable);

    public UserPartnersPoint? GetAvailableRewardedInterstitialPartner() =>
        Pick(IsRewardedInterstitial, static partner => partner.IsRewardedInterstitialPossible);

    public UserPartnersPoint? GetLoadedRewardedInterstitialPartner() =>
        Pick(IsRewardedInterstitial, static partner => partner.IsRewardedInterstitialAvailable);

    public UserPartnersPoint? GetAvailableInterstitialPartner() => Pick(IsInterstitial, static partner => partner.IsInterstitialAvailable);

    public UserPartnersPoint? GetAvailableOfferwallPartner() => Pick(IsOfferwall, static partner => partner.IsOfferwallAvailable);

    public UserPartnersPoint? GetAvailableBannerPartner() => Pick(IsBanner, static partner => partner.IsBannerPossible);

    public void SetDirty() => IsDirty = true;

    /// <summary>Blocks the point's rewarded interstitial for the provider's decline timeout.</summary>
    public void DislineRewardedInterstitial()
    {
        IsDislined = true;
        // The search ignores IsDislined, so the flag set above does not hide the partner. With no
        // partner or provider found, the block lasts 600 seconds.
        var seconds = GetAvailableRewardedInterstitialPartner()?.Partner?.LoadingDislineTimeout ?? DEFAULT_DISLINE_SECONDS;
        // Ignoring the time scale lets the block run out even while game time is stopped.
        Tween.Delay(seconds, () => IsDislined = false, ignoreTimeScale: true);
    }

    /// <summary>
    /// Find returns the first match, so list order is preference: if the first partner is not ready
    /// and the next two are, the second is chosen.
    /// </summary>
    private UserPartnersPoint? Pick(bool isOfKind, Predicate<UserPartnersPoint> isReady) => isOfKind ? Partners.Find(isReady) : null;
}
