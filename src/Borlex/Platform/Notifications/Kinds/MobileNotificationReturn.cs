namespace Borlex.Platform;

/// <summary>Calls the player back after some days away.</summary>
public sealed class MobileNotificationReturn(int id, int days) : MobileNotificationDataBase(id, "notification_return")
{
    public override string Title => TitleOrGameName($"{Name}_title_{days}");

    public override string Text => $"{Name}_desc_{days}".Localize();

    public override long Time => Now + (long)days * GameTime.ONE_DAY_SECONDS;
}
