namespace Borlex.Core;

/// <summary>The screen edge of the banner advert.</summary>
public enum BannerPosition
{
    Bottom = 0,
    Top = 1,
}
