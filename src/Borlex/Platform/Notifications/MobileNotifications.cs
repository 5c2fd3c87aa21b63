namespace Borlex.Platform;

// TODO: the notification catalogue.
public sealed class MobileNotifications
{
    public void ClearNotifications() { }
}
