namespace Borlex.Engine;

/// <summary>Whether the cloud services can run on this device.</summary>
public enum CloudStatus
{
    Available,
    UnavailableMissing,
    UnavailableOther,
}
