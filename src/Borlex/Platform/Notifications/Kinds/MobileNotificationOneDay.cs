namespace Borlex.Platform;

/// <summary>Promises a gift, once, for coming back.</summary>
public sealed class MobileNotificationOneDay : MobileNotificationDataBase
{
    /// <summary>Comes at a fixed local time of the day after the registration.</summary>
    public const int NEXT_DAY_NOTIF = 103;

    public MobileNotificationOneDay(int id)
        : base(id, "notification_one_day")
    {
        if (Game.Static.OneDayNotifs.Get(id) is not { } record || Game.User.Settings.WasOneDayNotif(id))
            return;

        var from = id == NEXT_DAY_NOTIF
            ? (Game.User.RegisterTime.ConvertToDateTime().Date.AddDays(1) - WallClock.UtcOffset).ConvertToTimeStamp()
            : Now;
        Time = from + record.Time;
    }

    public override string Title => $"{Name}_title_{Id}".Localize();

    public override string Text => $"{Name}_desc_{Id}".Localize();
}
