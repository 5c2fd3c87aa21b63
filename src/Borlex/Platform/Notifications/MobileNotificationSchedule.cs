namespace Borlex.Platform;

// TODO: a planned notification.
public sealed record MobileNotificationSchedule(int NotificationId, long Timestamp);
