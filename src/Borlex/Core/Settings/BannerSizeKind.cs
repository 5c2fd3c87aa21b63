namespace Borlex.Core;

/// <summary>How the banner advert is sized.</summary>
public enum BannerSizeKind
{
    Standard = 0,
    SmartBanner = 1,
    AnchoredAdaptive = 2,
}
