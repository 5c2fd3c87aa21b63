namespace Borlex.Engine;

/// <summary>Notifications that the device shows by itself at a set time. Its event is raised on the main thread.</summary>
public interface ILocalNotifications
{
    /// <summary>One has come due while the application runs.</summary>
    event Action<LocalNotification>? Received;

    /// <summary>The one that the player tapped to open the application.</summary>
    LocalNotification? Opener { get; }

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Replaces any other with the same id.</summary>
    void Send(LocalNotification notification);

    void Cancel(int id);

    void CancelAll();
}
