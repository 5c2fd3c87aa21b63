namespace Borlex.Engine;

/// <summary>The banner formats of the mediation service.</summary>
public enum MediationBannerSize
{
    Adaptive,
    Smart,
    Large,
}
