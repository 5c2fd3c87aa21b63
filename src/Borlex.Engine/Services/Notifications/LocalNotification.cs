namespace Borlex.Engine;

/// <summary>A notification on the device's schedule.</summary>
/// <param name="FireTime">In the device's time zone.</param>
public sealed record LocalNotification(int Id, string Channel, string Title, string Text, DateTime FireTime)
{
    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }

    public bool CancelWhenTapped { get; init; }

    /// <summary>Comes back to the application with the notification.</summary>
    public string? IntentData { get; init; }
}
