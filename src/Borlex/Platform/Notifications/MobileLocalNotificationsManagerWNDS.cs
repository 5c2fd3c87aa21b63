/*
 * Passes schedules on to the social adapter, and does nothing when that adapter is of another
 * type. The adapter gets the message, the game-clock timestamp and the id, but no title.
 */
namespace Borlex.Platform;

/// <summary>The desktop store's notifications, which go through its social adapter.</summary>
public sealed class MobileLocalNotificationsManagerWNDS : MobileLocalNotificationsManager
{
    private static WNDSAdapter? Adapter => Game.Social.Adapter as WNDSAdapter;

    public override void CancelNotifications(IEnumerable<MobileNotification> notifications) => Adapter?.CancelAllLocalNotifications();

    public override void AddNotificationToDeviceSchedule(MobileNotificationSchedule schedule) =>
        Adapter?.SendLocalNotification(schedule.Message, schedule.Timestamp, schedule.NotificationId);
}
