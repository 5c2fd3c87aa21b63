namespace Borlex.Engine;

/// <summary>The id by which advertisers know the device, and the prompt that some platforms put before it.</summary>
public interface IAdvertisingId
{
    TrackingStatus Status { get; }

    /// <summary>None when it is withheld; may throw.</summary>
    string? GetId();

    Promise<TrackingStatus> RequestTracking();
}
