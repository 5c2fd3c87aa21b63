namespace Borlex.StandIns;

/// <summary>An advertising id that is the same on every machine, behind a prompt that answers itself.</summary>
public sealed class PretendAdvertisingId : IAdvertisingId
{
    public const string ID = "pretend-advertising-id";

    public TrackingStatus Status { get; set; } = TrackingStatus.AUTHORIZED;

    public int Prompts { get; private set; }

    public string? GetId() => Status == TrackingStatus.AUTHORIZED ? ID : null;

    public Promise<TrackingStatus> RequestTracking()
    {
        Prompts++;
        return Later.Answer(() => Status);
    }
}
