namespace Borlex.Engine;

/// <summary>The player's answer to the tracking prompt.</summary>
public enum TrackingStatus
{
    NOT_DETERMINED,
    RESTRICTED,
    DENIED,
    AUTHORIZED,
}
