namespace Borlex.Platform;

/// <summary>Due when the patrol can gather no more.</summary>
public sealed class MobileNotificationPatrol : MobileNotificationDataBase
{
    public MobileNotificationPatrol(int id)
        : base(id, "notification_full_patrol")
    {
        if (Game.User?.Patrol is { } patrol && Game.Checks.IsPatrolAvailable && Now < patrol.TimeWhenWillBeFull)
            Time = patrol.TimeWhenWillBeFull;
    }
}
