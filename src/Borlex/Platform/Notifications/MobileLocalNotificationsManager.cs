namespace Borlex.Platform;

/// <summary>The device's side of the notifications. This base is a device that has none.</summary>
public class MobileLocalNotificationsManager
{
    internal const string NOTIF_ACTION = "notif";

    public MobileLocalNotificationsManager() => AddListeners();

    public virtual void CancelNotification(int id) { }

    public virtual void CancelNotifications(IEnumerable<MobileNotification> notifications) { }

    public virtual void AddNotificationToDeviceSchedule(MobileNotificationSchedule schedule) { }

    /// <summary>Reports the notification that opened the application.</summary>
    public virtual void CheckOpenedNotification() { }

    public virtual void AskPermissions() { }

    public virtual void Free() => RemoveListeners();

    protected virtual void AddListeners() { }

    protected virtual void RemoveListeners() { }
}
