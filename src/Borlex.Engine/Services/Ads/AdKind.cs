namespace Borlex.Engine;

/// <summary>The formats that an ad network serves.</summary>
public enum AdKind
{
    Rewarded,
    RewardedInterstitial,
    Interstitial,
    Offerwall,
    Banner,
}
