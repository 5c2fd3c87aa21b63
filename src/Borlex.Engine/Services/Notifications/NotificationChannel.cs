namespace Borlex.Engine;

/// <summary>A group of notifications that the player can switch off in the device's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance)
{
    public const int HIGH_IMPORTANCE = 4;
}
