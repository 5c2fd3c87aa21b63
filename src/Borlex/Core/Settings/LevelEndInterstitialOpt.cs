namespace Borlex.Core;

/// <summary>The level results after which an interstitial advert is shown.</summary>
[Flags]
public enum LevelEndInterstitialOpt
{
    Never = 0,
    Always = 1,
    Win = 2,
    Loose = 4,
    Exit = 8,
}
