namespace Borlex.Platform;

/// <summary>The format of a banner. An adaptive one has no size of its own: it is as wide as the screen.</summary>
public readonly record struct BannerSize(BannerSizeKind Kind, int Width = 0, int Height = 0)
{
    public static BannerSize Standard => new(BannerSizeKind.Standard, 320, 50);

    public static BannerSize Wide => new(BannerSizeKind.Standard, 468, 60);

    public static BannerSize Adaptive => new(BannerSizeKind.AnchoredAdaptive);
}
