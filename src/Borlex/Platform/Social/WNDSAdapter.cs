namespace Borlex.Platform;

// TODO: the desktop store's adapter.
public sealed class WNDSAdapter : AbstractSocialAdapter
{
    public void CancelAllLocalNotifications() { }

    public void SendLocalNotification(string text, long time, int id) { }
}
