namespace Borlex.Platform;

/// <summary>Due when the energy has filled up.</summary>
public sealed class MobileNotificationFullEnergy : MobileNotificationDataBase
{
    public MobileNotificationFullEnergy(int id)
        : base(id, "notification_full_energy") =>
        Time = Game.User?.Energy is { IsEndless: false, IsMax: false, TimeWhenFullEnergy: > 0 and var full } ? full : 0;
}
