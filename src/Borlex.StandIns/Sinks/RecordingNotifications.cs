/*
 * Holds notifications by id until they are cancelled; nothing falls due by itself, so Deliver has
 * to raise Received.
 */
namespace Borlex.StandIns;

/// <summary>Keeps the schedule of local notifications and shows none of them.</summary>
public sealed class RecordingNotifications : ILocalNotifications
{
    public event Action<LocalNotification>? Received;

    public Dictionary<int, LocalNotification> Scheduled { get; } = [];

    public LocalNotification? Opener { get; set; }

    public void RegisterChannel(NotificationChannel channel) { }

    /// <summary>
    /// A second notification with the same id replaces the first.
    /// </summary>
    public void Send(LocalNotification notification) => Scheduled[notification.Id] = notification;

    public void Cancel(int id) => Scheduled.Remove(id);

    public void CancelAll() => Scheduled.Clear();

    /// <summary>
    /// Leaves the schedule alone: a delivered notification stays in Scheduled.
    /// </summary>
    public void Deliver(LocalNotification notification) => Received?.Invoke(notification);
}
