namespace Borlex.Platform;

/// <summary>Comes almost at once, to try the device's notifications.</summary>
public sealed class MobileNotificationTest : MobileNotificationDataBase
{
    private const int DELAY_SECONDS = 10;

    public MobileNotificationTest(int id)
        : base(id, "notification_test") => Time = Game.User == null ? 0 : Now + DELAY_SECONDS;
}
