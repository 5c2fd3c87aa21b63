/*
 * Clears the device's notifications when the game comes to the front and schedules them anew when
 * it loses focus or quits. RegisterNotifications asks each catalogue entry for its schedules, lets
 * CreateConcreteSchedules adjust and store their times, then gives them to _manager. Init must run
 * first: it creates _manager and attaches the game's event handlers, and Free undoes both. Until
 * the game is loaded, focus events change nothing.
 */
namespace Borlex.Platform;

/// <summary>The device's notifications: none while the game is in front, all that apply when it is not.</summary>
public sealed partial class MobileNotifications
{
    private const string TAG = "[MobileNotifications] ";

    private MobileLocalNotificationsManager? _manager;

    /// <summary>
    /// An id is multiplied by 1000 for the device and also keys the stored time, so ids must be
    /// unique and stay clear of the activity ids 21 to 25 that entry 20 may take.
    /// </summary>
    public static IReadOnlyList<MobileNotification> Catalogue { get; } =
    [
        new(4, id => new MobileNotificationReturn(id, days: 1)),
        new(5, id => new MobileNotificationReturn(id, days: 2)),
        new(6, id => new MobileNotificationReturn(id, days: 3)),
        new(7, id => new MobileNotificationReturn(id, days: 7)),
        new(8, id => new MobileNotificationReturn(id, days: 14)),
        new(9, id => new MobileNotificationFullEnergy(id)),
        new(10, id => new MobileNotificationPatrol(id)),
        new(11, id => new MobileNotificationEnergyForOneTry(id)),
        new(20, id => new MobileNotificationSomeActivity(id)),
        new(101, id => new MobileNotificationOneDay(id)),
        new(102, id => new MobileNotificationOneDay(id)),
        new(MobileNotificationOneDay.NEXT_DAY_NOTIF, id => new MobileNotificationOneDay(id)),
    ];

    public void Init()
    {
        Game.GameReloader.ApplicationFocus += OnFocus;
        Game.GameReloader.ApplicationUnFocus += OnLeave;
        Game.ApplicationQuit += OnLeave;
        _manager = new MobileLocalNotificationsManagerAndroid();
        _manager.AskPermissions();
        GameCloudServices.Instance.Init().Then(StartPushMessaging);
        // A focus event during loading is ignored, so the clearing is tried again when loading
        // ends.
        Game.GameLoadingPromise.Then(OnFocus);
    }

    public void Free()
    {
        _manager?.Free();
        _manager = null;
        Game.GameReloader.ApplicationFocus -= OnFocus;
        Game.GameReloader.ApplicationUnFocus -= OnLeave;
        Game.ApplicationQuit -= OnLeave;
    }

    public void Test() => RegisterNotifications();

    public void ClearNotifications()
    {
        _manager?.CancelNotifications(Catalogue);
        GameLogger.Debug(TAG + "Notifications Cleared");
    }

    public void RegisterNotifications()
    {
        if (_manager == null)
            return;

        // Clearing first keeps a second call, as when quitting follows a loss of focus, from
        // adding to the earlier set; it also empties the device when the player has notifications
        // off.
        ClearNotifications();
        if (Game.User?.Settings is { IsNotificationsOn: false })
            return;

        var schedules = CreateConcreteSchedules(Catalogue.SelectMany(entry => entry.GetSchedules()));
        foreach (var schedule in schedules)
        {
            _manager.AddNotificationToDeviceSchedule(schedule);
            GameLogger.Debug($"{TAG}Notification registered: id {schedule.NotificationId} {schedule.Type} {schedule.LocalTime}");
        }

        ServerLogs.OnRegisterNotifications(schedules);
    }

    private static List<MobileNotificationSchedule> CreateConcreteSchedules(IEnumerable<MobileNotificationSchedule> planned)
    {
        var schedules = planned.OrderBy(schedule => schedule.Timestamp).ToList();
        var times = new Dictionary<string, object?>();
        foreach (var schedule in schedules)
        {
            // The minimum delay comes first, since it can push a time into the closed hours: with
            // start 9, end 21 and a minimum of 60 seconds, leaving at 20:59:30 raises a due time
            // to 21:00:30, and ClampNightTime moves that to the 9 o'clock hour.
            schedule.AddMinTime();
            schedule.ClampNightTime();
            times[UserSettings.NotifTimeKey(schedule.Data.Id)] = schedule.Timestamp;
        }

        // The client's copy too: the reward for a return is looked up there.
        Game.User?.Settings?.Update(times);
        Game.User?.Settings?.Save(times);
        return schedules;
    }

    private void OnFocus()
    {
        if (Game.Instance is { IsLoaded: true })
            ClearNotifications();
    }

    private void OnLeave()
    {
        if (Game.Instance is { IsLoaded: true })
            RegisterNotifications();
    }
}
