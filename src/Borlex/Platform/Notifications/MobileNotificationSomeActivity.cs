namespace Borlex.Platform;

// TODO: the notification that suggests an activity.
public sealed class MobileNotificationSomeActivity
{
    public enum Type
    {
        NOTIFICATION_ACT_EQUIP = 21,
        NOTIFICATION_ACT_UPGRADE = 22,
        NOTIFICATION_ACT_EVOLVE = 23,
        NOTIFICATION_ACT_CHALLENGE = 24,
        NOTIFICATION_ACT_COMMON = 25,
    }
}
